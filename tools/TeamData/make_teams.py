#!/usr/bin/env python3
"""Writes the team files and the rating templates of the game's data folder.

The JSON it writes is the source the game reads, and a person may edit it by hand afterwards; running this again
starts the teams afresh from the tables in teams.py and names.py. The same tables always give the same files.

    python3 tools/TeamData/make_teams.py
"""

import json
import os
import random
import re
import unicodedata

from kits import crest, kit
from people import player
from positions import FORMATIONS, SKILLS, TEMPLATES, rating
from teams import CLUBS, COUNTRIES

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "src", "Vantor.Content", "Data")


def slug(name):
    plain = unicodedata.normalize("NFKD", name).encode("ascii", "ignore").decode()
    return re.sub(r"[^a-z0-9]+", "-", plain.lower()).strip("-")


def dumps(value):
    return json.dumps(value, ensure_ascii=False)


def write_team(path, team, positions):
    lines = ["{"]
    for key in ["teamName", "teamType", "formation"]:
        lines.append(f'  "{key}": {dumps(team[key])},')
    lines.append(f'  "crest": {dumps(team["crest"])},')
    for key in ["homeKit", "awayKit"]:
        kit_fields = team[key]
        outfield = ", ".join(f'"{k}": {dumps(kit_fields[k])}' for k in list(kit_fields)[:4])
        keeper = ", ".join(f'"{k}": {dumps(kit_fields[k])}' for k in list(kit_fields)[4:])
        lines.append(f'  "{key}": {{\n    {outfield},\n    {keeper}\n  }},')
    lines.append('  "players": [')
    for index, record in enumerate(team["players"]):
        items = [f'"{k}": {dumps(v)}' for k, v in record.items()]
        body = ",\n      ".join([items[0], ", ".join(items[1:5]), ", ".join(items[5:8]), ", ".join(items[8:10]),
                                 ", ".join(items[10:15]), ", ".join(items[15:20]), ", ".join(items[20:25])])
        comma = "," if index < len(team["players"]) - 1 else ""
        lines.append(f"    // {index} {positions[index]}\n    {{\n      {body}\n    }}{comma}")
    lines.append("  ]\n}\n")
    with open(path, "w", encoding="utf-8") as file:
        file.write("\n".join(lines))


def write_templates():
    folder = os.path.join(ROOT, "Ratings")
    os.makedirs(folder, exist_ok=True)
    rows = []
    for position, weights in TEMPLATES.items():
        skills = ", ".join(f'"{k}": {w}' for k, w in zip(SKILLS, weights))
        rows.append(f'    {{ "position": "{position}", {skills} }}')
    text = ("// How much each skill counts toward a player's rating at each base position, 0 to 100.\n"
            '{\n  "preferredSkillsForOverallCalc": [\n' + ",\n".join(rows) + "\n  ]\n}\n")
    with open(os.path.join(folder, "PositionSkillRules.json"), "w", encoding="utf-8") as file:
        file.write(text)


def main():
    write_templates()
    used_crests = set()
    all_teams = [("Country", entry) for entry in COUNTRIES] + [("Club", entry) for entry in CLUBS]
    for index, (kind, (name, group, region, level, home, away)) in enumerate(all_teams):
        rng = random.Random(f"{kind}:{name}")
        formation, slots = FORMATIONS[index % len(FORMATIONS)]
        positions = slots.split()
        taken = set()
        targets = [level + rng.uniform(-4, 4) for _ in positions]
        mean = sum(targets) / len(targets)
        targets = [t - mean + level for t in targets]
        team = {
            "teamName": name, "teamType": kind, "formation": formation, "crest": crest(used_crests, rng, home),
            "homeKit": kit(index, home, away), "awayKit": kit(index + 5, away, home),
            "players": [player(rng, p, t, group, region, taken) for p, t in zip(positions, targets)],
        }
        folder = os.path.join(ROOT, "Teams", "Countries" if kind == "Country" else "Clubs")
        os.makedirs(folder, exist_ok=True)
        write_team(os.path.join(folder, slug(name) + ".json"), team, positions)
        overall = sum(round(rating([r[s] for s in SKILLS], p)) for r, p in zip(team["players"], positions)) / 11
        print(f"{kind:8} {name:24} {formation:14} {overall:5.1f}")


if __name__ == "__main__":
    main()

#!/usr/bin/env python3
"""Writes the team files and the rating templates of the game's data folder.

The JSON it writes is the source the game reads, and a person may edit it by hand afterwards; running this again
starts the teams afresh from the tables in teams.py and names.py. The same tables always give the same files.

    python3 tools/TeamData/make_teams.py
"""

import json
import math
import os
import random
import re
import unicodedata

from names import FORBIDDEN, GROUPS
from teams import CLUBS, COUNTRIES, REGIONS

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "src", "Vantor.Content", "Data")

SKILLS = ["strength", "acceleration", "topSpeed", "dribbleSpeed", "jump", "tackling", "ballKeeping", "passing",
          "longBall", "agility", "shooting", "shootPower", "positioning", "reaction", "ballControl"]

# How much each skill counts toward the rating at each base position, 0 to 100, in the order of SKILLS.
TEMPLATES = {
    "GK":  [40, 30, 20, 0, 85, 0, 20, 30, 50, 90, 0, 20, 95, 100, 60],
    "LB":  [55, 80, 85, 55, 45, 85, 55, 65, 60, 65, 20, 35, 80, 65, 60],
    "RB":  [55, 80, 85, 55, 45, 85, 55, 65, 60, 65, 20, 35, 80, 65, 60],
    "LMF": [40, 85, 85, 80, 30, 45, 65, 80, 80, 80, 55, 55, 65, 65, 80],
    "RMF": [40, 85, 85, 80, 30, 45, 65, 80, 80, 80, 55, 55, 65, 65, 80],
    "LW":  [35, 95, 95, 95, 30, 20, 70, 65, 55, 90, 65, 60, 60, 70, 85],
    "RW":  [35, 95, 95, 95, 30, 20, 70, 65, 55, 90, 65, 60, 60, 70, 85],
    "CB":  [90, 50, 55, 10, 85, 100, 60, 55, 50, 40, 10, 30, 95, 70, 50],
    "CM":  [55, 60, 60, 60, 40, 60, 80, 95, 85, 65, 55, 60, 75, 70, 85],
    "DMF": [75, 55, 55, 40, 55, 90, 80, 85, 70, 50, 30, 50, 90, 70, 70],
    "AMF": [40, 70, 65, 85, 30, 25, 80, 95, 75, 85, 75, 65, 70, 75, 95],
    "ST":  [75, 80, 80, 70, 70, 15, 70, 50, 30, 70, 100, 90, 90, 80, 85],
}

FORMATIONS = [
    ("_4_4_2", "GK LB CB_L CB_R RB LMF CM_L CM_R RMF ST_L ST_R"),
    ("_3_5_2", "GK CB_L CB CB_R LMF CM_L CM CM_R RMF ST_L ST_R"),
    ("_4_1_4_1", "GK LB CB_L CB_R RB DMF LMF CM_L CM_R RMF ST"),
    ("_4_3_2_1", "GK LB CB_L CB_R RB DMF CM_L CM_R AMF_L AMF_R ST"),
    ("_4_2_3_1_A", "GK LB CB_L CB_R RB DMF_L DMF_R LMF RMF AMF ST"),
    ("_4_2_3_1_B", "GK LB CB_L CB_R RB DMF_L DMF_R LMF RMF CM ST"),
    ("_4_3_3", "GK LB CB_L CB_R RB LMF CM RMF LW RW ST"),
    ("_4_1_3_2", "GK LB CB_L CB_R RB DMF CM RMF LMF ST_L ST_R"),
    ("_3_1_2_3_1", "GK CB_L CB CB_R DMF LMF CM_L CM_R RMF AMF ST"),
    ("_3_2_1_3_1", "GK CB_L CB CB_R DMF_L DMF_R LMF CM RMF AMF ST"),
    ("_3_2_3_2", "GK CB_L CB CB_R DMF_L DMF_R LMF CM RMF ST_L ST_R"),
    ("_3_4_3", "GK CB_L CB CB_R LMF CM_L CM_R RMF LW ST RW"),
    ("_5_3_2", "GK LB CB_L CB CB_R RB LMF CM RMF ST_L ST_R"),
    ("_5_4_1", "GK LB CB_L CB CB_R RB LMF CM_L CM_R RMF ST"),
    ("_5_1_1_2_1_A", "GK LB CB_L CB CB_R RB DMF LMF CM RMF ST"),
    ("_5_1_1_2_1_B", "GK LB CB_L CB CB_R RB CM AMF LW RW ST"),
    ("_2_3_5", "GK CB_L CB_R LMF CM RMF LW ST_L ST ST_R RW"),
    ("_5_2_3", "GK LB CB_L CB CB_R RB CM_L CM_R ST_L ST ST_R"),
]

# Height range (cm) and body-mass range by base position.
BUILDS = {
    "GK": (185, 198, 22.5, 25.5), "CB": (182, 196, 22.5, 26), "LB": (171, 184, 21.5, 24), "RB": (171, 184, 21.5, 24),
    "DMF": (177, 190, 22, 25), "CM": (172, 187, 21.5, 24), "LMF": (168, 182, 21, 23.5), "RMF": (168, 182, 21, 23.5),
    "AMF": (168, 183, 21, 23.5), "LW": (166, 181, 21, 23.5), "RW": (166, 181, 21, 23.5), "ST": (175, 193, 22, 25.5),
}

PATTERNS = ["Plain", "Stripes", "Pinstripes", "Hoops", "Halves", "Quarters", "Sash", "Chevron", "Band", "Sleeves"]
SHAPES = ["Shield", "Round", "Diamond", "Hexagon", "Square", "Pennant"]
EMBLEMS = ["Star", "Ball", "Cross", "Chevron", "Bars", "Crown", "Bolt", "Sun"]
KEEPER_COLOURS = ["#2BB24C", "#FFD600", "#7E3FBF", "#FF5FA2", "#00BCD4", "#161616", "#FF8C1A", "#9E9E9E", "#9CCC3C",
                  "#3949AB", "#E53935", "#F5F5F5"]
HAIR_STYLES = {"None": 1, "ShortHair": 4, "StylishHair": 2, "StylishUnordinaryHair": 1, "Mohawk": 0.5,
               "Dreadlocks": 0.5, "ShortItalian": 2}
DYED = ["Blue", "Red", "Green", "LightOrange", "White", "LightRed", "Yellow"]
SKIN = ["SuperBright", "Bright", "LightBronze", "Bronze", "Dark", "SuperDark"]
BOOTS = ["Black", "Red", "Orange", "Purple", "Cyan", "Gray", "White"]
SOCKS = ["None", "Black", "Gray", "White"]

# Counted as different when the colours that a viewer sees from afar lie this far apart (RGB, 0 to 1 a channel).
CONTRAST = 0.45


def base_position(position):
    for key in ["CB", "CM", "DMF", "AMF", "ST"]:
        if position in (key, key + "_L", key + "_R"):
            return key
    return position


def rating(skills, position):
    weights = [w ** 2.25 for w in TEMPLATES[base_position(position)]]
    return sum(w * s for w, s in zip(weights, skills)) / sum(weights)


def rgb(hex_colour):
    return [int(hex_colour[i:i + 2], 16) / 255 for i in (1, 3, 5)]


def hex_of(colour):
    return "#" + "".join(f"{round(max(0, min(1, c)) * 255):02X}" for c in colour)


def second_colour(pattern, u, v):
    # The same layout as the game's kit masks.
    if v < 0.04:
        return True
    return {
        "Stripes": lambda: int(u * 6) % 2 == 1,
        "Pinstripes": lambda: u * 12 % 1 < 0.15,
        "Hoops": lambda: int(v * 6) % 2 == 1,
        "Halves": lambda: u >= 0.5,
        "Quarters": lambda: (u >= 0.5) != (v >= 0.5),
        "Sash": lambda: abs(u + v - 1) < 0.12,
        "Chevron": lambda: abs(v - (0.25 + abs(u - 0.5) * 0.6)) < 0.07,
        "Band": lambda: 0.3 < v < 0.48,
        "Sleeves": lambda: u < 0.25 or u > 0.75,
    }.get(pattern, lambda: False)()


SHARES = {p: sum(second_colour(p, (x + 0.5) / 128, (y + 0.5) / 128) for x in range(128) for y in range(128)) / 128 ** 2
          for p in PATTERNS}


def look(pattern, c1, c2):
    share = SHARES[pattern]
    a, b = rgb(c1), rgb(c2)
    return [a[i] + (b[i] - a[i]) * share for i in range(3)]


def distance(a, b):
    return math.dist(a, b)


def luminance(colour):
    r, g, b = rgb(colour)
    return 0.299 * r + 0.587 * g + 0.114 * b


def text_colour(c1, c2):
    if distance(rgb(c1), rgb(c2)) >= 0.6:
        return c2
    return "#111111" if luminance(c1) > 0.55 else "#FFFFFF"


def keeper_kit(index, home, away):
    looks = [look(*home), look(*away)]
    order = KEEPER_COLOURS[index % len(KEEPER_COLOURS):] + KEEPER_COLOURS[:index % len(KEEPER_COLOURS)]
    for colour in order:
        pattern = "Sleeves" if index % 3 == 0 else "Plain"
        shade = [c * 0.55 for c in rgb(colour)] if luminance(colour) > 0.35 else [0.85, 0.85, 0.85]
        trim = hex_of(shade)
        if all(distance(look(pattern, colour, trim), other) >= CONTRAST for other in looks):
            return pattern, colour, trim
    raise SystemExit(f"No keeper kit stands apart from {home} and {away}.")


def kit(index, own, other):
    if distance(look(*own), look(*other)) < CONTRAST:
        raise SystemExit(f"The kits {own} and {other} look alike.")
    pattern, c1, c2 = own
    gk_pattern, gk1, gk2 = keeper_kit(index, own, other)
    return {
        "pattern": pattern, "color1": c1, "color2": c2, "textColor": text_colour(c1, c2),
        "keeperPattern": gk_pattern, "keeperColor1": gk1, "keeperColor2": gk2, "keeperTextColor": text_colour(gk1, gk2),
    }


def weighted(rng, table):
    keys = list(table)
    return rng.choices(keys, weights=[table[k] for k in keys])[0]


VOWELS = set("aeiouyáéíóúàèìòùâêîôûäëïöüåæøœ")


def joins(stem, end, strict):
    """Whether a stem and an ending meet well: never two vowels, and in some languages never two consonants."""
    a, b = stem[-1].lower(), end[0].lower()
    if a == b or (a in VOWELS and b in VOWELS) or end.lower() in stem.lower():
        return False
    return not strict or (a in VOWELS) != (b in VOWELS)


def surname(rng, group):
    parts = GROUPS[group]
    prefix = rng.choice(parts.get("prefixes", [""]))
    for _ in range(100):
        stem, end = rng.choice(parts["stems"]), rng.choice(parts["ends"])
        if joins(stem, end, parts.get("strict", False)):
            break
    name = stem + end
    return prefix + (name if prefix.endswith(" ") or not prefix else name.capitalize())


def person_name(rng, group, taken):
    parts = GROUPS[group]
    tries = 0
    while True:
        tries += 1
        if group == "korean":
            first, second = rng.sample(parts["syllables"], 2)
            given = f"{first}-{second.lower()}"
            name = f"{given} {rng.choice(parts['families'])}"
        else:
            name = f"{rng.choice(parts['first'])} {surname(rng, group)}"
        given, family = name.split(" ", 1)
        # Given and family names repeat within a squad only when the lists run short.
        if name not in FORBIDDEN and name not in taken and (tries > 30 or not {given, family} & taken):
            taken.update((name, given, family))
            return name


def looks(rng, region):
    skin_weights, hair_colours = REGIONS[region]
    skin = rng.choices(SKIN, weights=skin_weights)[0]
    natural = weighted(rng, hair_colours)
    if SKIN.index(skin) >= 3 and natural in ("LightYellow", "Yellow"):
        natural = "Black"
    style = weighted(rng, HAIR_STYLES)
    if style == "Dreadlocks" and SKIN.index(skin) < 3 and rng.random() < 0.7:
        style = "ShortHair"
    hair = rng.choice(DYED) if rng.random() < 0.04 else ("Gray" if rng.random() < 0.02 else natural)
    facial = weighted(rng, {"None": 6, "Mustache": 0.7, "Goatee": 1.5, "LongBeard": 0.8})
    return {
        "skinColor": skin, "hairStyles": style, "hairColor": hair, "facialHairStyles": facial,
        "facialHairColor": natural, "bootColor": rng.choice(BOOTS), "sockAccessoryColor": rng.choice(SOCKS),
    }


def player(rng, position, target, group, region, taken):
    base = base_position(position)
    low, high, bmi_low, bmi_high = BUILDS[base]
    height = rng.randint(low, high)
    weight = max(45, min(100, round(rng.uniform(bmi_low, bmi_high) * (height / 100) ** 2)))
    weights = TEMPLATES[base]
    mean = sum(weights) / len(weights)
    shape = []
    for i, w in enumerate(weights):
        offset = (w - mean) * 0.35 - max(0, 25 - w) * 0.9 + rng.uniform(-5, 5)
        if SKILLS[i] == "strength":
            offset += (weight - 75) * 0.5
        elif SKILLS[i] == "jump":
            offset += (height - 182) * 0.5
        elif SKILLS[i] == "agility":
            offset -= (height - 182) * 0.3
        shape.append(offset)
    shift = target
    for _ in range(6):
        skills = [max(12, min(99, round(shift + o))) for o in shape]
        shift += target - rating(skills, position)
    record = {"name": person_name(rng, weighted(rng, group), taken)}
    record.update(looks(rng, region))
    record.update({"height": height, "weight": weight})
    record.update(dict(zip(SKILLS, skills)))
    return record


def crest(used, rng, home):
    _, c1, c2 = home
    field, emblem = (c2, c1) if luminance(c1) > 0.85 else (c1, c2)
    if field == emblem:
        emblem = "#FFFFFF" if luminance(field) < 0.5 else "#111111"
    pairs = [(s, e) for s in SHAPES for e in EMBLEMS]
    rng.shuffle(pairs)
    pairs.sort(key=lambda pair: sum(1 for key in used if key[:2] == pair))
    for shape, figure in pairs:
        key = (shape, figure, field, emblem)
        if key not in used:
            used.add(key)
            return {"shape": shape, "emblem": figure, "color1": field, "color2": emblem}
    raise SystemExit("Out of crests.")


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

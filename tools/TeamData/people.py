"""The players: their names from the naming tables, their looks by region, and skills shaped round a rating."""

from names import FORBIDDEN, GROUPS
from positions import BUILDS, SKILLS, TEMPLATES, base_position, rating
from teams import REGIONS

HAIR_STYLES = {"None": 1, "ShortHair": 4, "StylishHair": 2, "StylishUnordinaryHair": 1, "Mohawk": 0.5,
               "Dreadlocks": 0.5, "ShortItalian": 2}
DYED = ["Blue", "Red", "Green", "LightOrange", "White", "LightRed", "Yellow"]
SKIN = ["SuperBright", "Bright", "LightBronze", "Bronze", "Dark", "SuperDark"]
BOOTS = ["Black", "Red", "Orange", "Purple", "Cyan", "Gray", "White"]
SOCKS = ["None", "Black", "Gray", "White"]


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

"""Kits and crests: the patterns as the game's kit masks lay them, how a kit looks from afar, and a keeper's kit
and a crest that stand apart from the rest."""

import math

PATTERNS = ["Plain", "Stripes", "Pinstripes", "Hoops", "Halves", "Quarters", "Sash", "Chevron", "Band", "Sleeves"]
SHAPES = ["Shield", "Round", "Diamond", "Hexagon", "Square", "Pennant"]
EMBLEMS = ["Star", "Ball", "Cross", "Chevron", "Bars", "Crown", "Bolt", "Sun"]
KEEPER_COLOURS = ["#2BB24C", "#FFD600", "#7E3FBF", "#FF5FA2", "#00BCD4", "#161616", "#FF8C1A", "#9E9E9E", "#9CCC3C",
                  "#3949AB", "#E53935", "#F5F5F5"]

# Counted as different when the colours that a viewer sees from afar lie this far apart (RGB, 0 to 1 a channel).
CONTRAST = 0.45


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

#!/usr/bin/env python3
"""Writes data/JsonData/pinballmaps.json: the pinball board's seven layouts and the shared pocket rows, and the
dungeon board: its walls, its turning bars and one pocket row per dungeon.

Board units: the board is 6.5 wide (x from -3.25 to 3.25); balls drop at y 0 or 1 and fall to the pockets whose
mouths lie at y -8. Each map is a staggered field of pins in a pattern of its own; a few pins can be turned by a
press. Pins keep at least a ball's width (plus play) from each other and from the walls, so no ball can rest
between two of them, and every box is turned so its top slopes; triangles stand on their base, point up.
"""
import json, math, os

WIDTH, TOP, POCKET_LINE = 6.5, 1.6, -8.0
PIN_HALF = 2.85
ROWS = [
    {"name": "Easy", "types": [0, 1, 2, 3]},
    {"name": "Normal", "types": [0, 1, 2, 3, 4, 5]},
    {"name": "Hard", "types": [0, 1, 2, 3, 4, 5, 6, 7]},
]

def r(v):
    return round(v, 3)

LOWEST_PIN = -6.5  # a ball's width and more above the pocket dividers, so none wedges between a pin and a divider


BALL = 0.36  # a ball's diameter
WALL_PIN = 0.2  # the pins on the walls turn a ball running down a wall back into the field
GAP = BALL + 0.06  # the least room between two shapes a ball may fall between


def field(rows, cols, y0, shape, size, turn_every, wobble):
    """Staggered rows: even rows reach both walls (their outer pins sit on the walls, so nothing wedges there), odd
    rows sit half a step in and leave out their outer pins when those would leave too little room to the wall."""
    pins = []
    dy = (y0 - LOWEST_PIN) / (rows - 1)
    step = WIDTH / (cols - 1)
    for j in range(rows):
        if j % 2 == 0:
            xs = [-WIDTH / 2 + i * step for i in range(cols)]
        else:
            xs = [-WIDTH / 2 + step / 2 + i * step for i in range(cols - 1)]
            if step / 2 - size < GAP:
                xs = xs[1:-1]
        for i, x in enumerate(xs):
            on_wall = abs(abs(x) - WIDTH / 2) < 1e-6
            s = "circle" if on_wall else shape(j, i)
            if not on_wall:
                x += wobble * math.sin(1.7 * j + 0.9 * i)
            grown = WALL_PIN if on_wall else size if s == "circle" else r(size * 1.1)
            pins.append({"x": r(x), "y": r(y0 - j * dy), "shape": s, "size": grown,
                         "angle": 45 if s == "box" else 0, "turnable": turn_every > 0 and (i + j) % turn_every == 0 and s != "circle"})
    check(pins)
    return pins


def reach(pin):
    # the farthest a pin's outline reaches from its centre
    return pin["size"] if pin["shape"] == "circle" else pin["size"] * 0.92


def check(pins):
    for a in pins:
        for b in pins:
            if a is b:
                continue
            room = math.hypot(a["x"] - b["x"], a["y"] - b["y"]) - reach(a) - reach(b)
            if room < GAP:
                raise SystemExit(f"pins at ({a['x']}, {a['y']}) and ({b['x']}, {b['y']}) leave {room:.2f}, under {GAP}")


circle = lambda j, i: "circle"
MAPS = [
    field(9, 8, -0.9, circle, 0.16, 0, 0.0),
    field(9, 8, -0.9, lambda j, i: "box" if (i + j) % 3 == 0 else "circle", 0.16, 3, 0.0),
    field(10, 7, -0.8, circle, 0.18, 0, 0.04),
    field(8, 8, -1.0, lambda j, i: "triangle" if j % 2 else "circle", 0.17, 4, 0.0),
    field(9, 8, -0.9, lambda j, i: "box" if j % 3 == 1 else "circle", 0.14, 5, 0.05),
    field(10, 7, -0.7, circle, 0.15, 0, 0.04),
    field(9, 8, -0.8, lambda j, i: ("box", "circle", "triangle")[(i + 2 * j) % 3], 0.15, 2, 0.0),
]

def walls():
    h = TOP - POCKET_LINE + 1.2
    cy = (TOP + POCKET_LINE - 1.2) / 2
    return [
        {"x": -WIDTH / 2 - 0.1, "y": r(cy), "width": 0.2, "height": r(h), "angle": 0},
        {"x": WIDTH / 2 + 0.1, "y": r(cy), "width": 0.2, "height": r(h), "angle": 0},
        {"x": 0, "y": r(TOP + 0.1), "width": WIDTH + 0.4, "height": 0.2, "angle": 0},
    ]

# The dungeon board: three rows of bars that turn on their own, each the other way from its neighbours, over the five
# bands the reward balls drop in. A bar's sweep (half its width) keeps a ball's width and play from the next one and
# from the walls.
BAR_WIDTH, BAR_HEIGHT = 1.0, 0.12
BAR_ROWS = [(-1.6, [-1.8, 0.0, 1.8]), (-3.6, [-2.25, -0.75, 0.75, 2.25]), (-5.6, [-1.8, 0.0, 1.8])]


def bars():
    out = []
    for j, (y, xs) in enumerate(BAR_ROWS):
        for i, x in enumerate(xs):
            out.append({"x": x, "y": y, "width": BAR_WIDTH, "height": BAR_HEIGHT, "direction": 1 if (i + j) % 2 == 0 else -1})
    return out


def wall_pins():
    # pins on the walls between the bar rows turn a ball running down a wall back into the field
    return [{"x": s * WIDTH / 2, "y": y, "shape": "circle", "size": WALL_PIN, "angle": 0, "turnable": False}
            for y in (-2.6, -4.6, -6.5) for s in (-1, 1)]


# Pocket types: 0, 1, 2 add 10, 20, 30 % of the clear's base reward, 3 a bonus box. Every row holds each type, and the
# rows of the four dungeons differ.
DUNGEON_ROWS = [
    {"name": "Bomb Ball Raid", "types": [0, 1, 3, 0, 2, 0]},
    {"name": "Monster Wave", "types": [0, 2, 0, 3, 1, 0]},
    {"name": "Boss Wave", "types": [0, 3, 1, 0, 2, 0]},
    {"name": "Magic Stone Raid", "types": [0, 2, 1, 0, 3, 0]},
]

doc = {
    "width": WIDTH, "top": TOP, "pocketLine": POCKET_LINE,
    "rows": ROWS,
    "maps": [{"id": n, "walls": walls(), "pins": pins} for n, pins in enumerate(MAPS)],
    "dungeonMaps": [{"id": 0, "walls": walls(), "pins": wall_pins()}],
    "dungeonBars": bars(),
    "dungeonRows": DUNGEON_ROWS,
}
out = os.path.join(os.path.dirname(__file__), "..", "..", "data", "JsonData", "pinballmaps.json")
with open(out, "w", encoding="utf-8", newline="\n") as f:
    json.dump(doc, f, indent=1)
    f.write("\n")

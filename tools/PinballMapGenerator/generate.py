#!/usr/bin/env python3
"""Writes data/JsonData/pinballmaps.json: the pinball board's seven layouts and the shared pocket rows.

Board units: the board is 7.2 wide (x from -3.6 to 3.6); balls drop at y 0 or 1 and fall to the pockets whose
mouths lie at y -8. Each map is a staggered field of pins in a pattern of its own; a few pins can be turned by a
press. Pins keep at least a ball's width (plus play) from each other and from the walls, so no ball can rest
between two of them, and every flat shape is turned so its top slopes.
"""
import json, math, os

WIDTH, TOP, POCKET_LINE = 7.2, 1.6, -8.0
ROWS = [
    {"name": "Easy", "types": [0, 1, 2, 3]},
    {"name": "Normal", "types": [0, 1, 2, 3, 4, 5]},
    {"name": "Hard", "types": [0, 1, 2, 3, 4, 5, 6, 7]},
]

def r(v):
    return round(v, 3)

def field(rows, cols, y0, dy, shape, size, turn_every, wobble):
    pins = []
    for j in range(rows):
        n = cols if j % 2 == 0 else cols - 1
        step = 6.0 / (cols - 1)
        x0 = -3.0 if j % 2 == 0 else -3.0 + step / 2
        for i in range(n):
            x = x0 + i * step + wobble * math.sin(1.7 * j + 0.9 * i)
            s = shape(j, i)
            pins.append({"x": r(x), "y": r(y0 - j * dy), "shape": s, "size": size if s == "circle" else r(size * 1.3),
                         "angle": 45 if s != "circle" else 0, "turnable": turn_every > 0 and (i + j) % turn_every == 0 and s != "circle"})
    return pins

circle = lambda j, i: "circle"
MAPS = [
    field(9, 8, -0.9, 0.78, circle, 0.16, 0, 0.0),
    field(9, 8, -0.9, 0.78, lambda j, i: "box" if (i + j) % 3 == 0 else "circle", 0.16, 3, 0.0),
    field(10, 7, -0.8, 0.72, circle, 0.18, 0, 0.12),
    field(8, 8, -1.0, 0.86, lambda j, i: "triangle" if j % 2 else "circle", 0.17, 4, 0.0),
    field(9, 9, -0.9, 0.78, lambda j, i: "box" if j % 3 == 1 else "circle", 0.14, 5, 0.05),
    field(11, 7, -0.7, 0.66, circle, 0.15, 0, 0.1),
    field(10, 8, -0.8, 0.72, lambda j, i: ("box", "circle", "triangle")[(i + 2 * j) % 3], 0.15, 2, 0.0),
]

def walls():
    h = TOP - POCKET_LINE + 1.2
    cy = (TOP + POCKET_LINE - 1.2) / 2
    return [
        {"x": -WIDTH / 2 - 0.1, "y": r(cy), "width": 0.2, "height": r(h), "angle": 0},
        {"x": WIDTH / 2 + 0.1, "y": r(cy), "width": 0.2, "height": r(h), "angle": 0},
        {"x": 0, "y": r(TOP + 0.1), "width": WIDTH + 0.4, "height": 0.2, "angle": 0},
    ]

doc = {
    "width": WIDTH, "top": TOP, "pocketLine": POCKET_LINE,
    "rows": ROWS,
    "maps": [{"id": n, "walls": walls(), "pins": pins} for n, pins in enumerate(MAPS)],
}
out = os.path.join(os.path.dirname(__file__), "..", "..", "data", "JsonData", "pinballmaps.json")
with open(out, "w", encoding="utf-8", newline="\n") as f:
    json.dump(doc, f, indent=1)
    f.write("\n")

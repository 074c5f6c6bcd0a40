#!/usr/bin/env python3
"""Writes the building site's pictures (Sprites/Construction): the truck, the crane and its ball, the six houses
at each stage (old house, ruin, rubble, materials, frame and its parts) and the effects.
Run from anywhere; the output is committed."""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svg import write  # noqa: E402
import truck  # noqa: E402

OUT = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Game", "resources", "Sprites", "Construction")

MODULES = [truck]
for extra in ("crane_art", "house_art"):
    try:
        MODULES.append(__import__(extra))
    except ModuleNotFoundError:
        pass

for module in MODULES:
    for make in module.ALL:
        made = make()
        for svg in made if isinstance(made, list) else [made]:
            write(OUT, svg)
print("written to", os.path.normpath(OUT))

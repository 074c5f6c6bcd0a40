#!/usr/bin/env python3
"""Writes the numbered dot labels src/Game/resources/Sprites/Dots/number_<n>.svg (n = 1..MAX).

Each digit is a hand-drawn stroke in a 24 x 40 box; a number is its digits side by side, drawn as a thick
outline stroke with a white stroke on top (house style: round caps and joins, outline #3A2E4F).
Run from the repository root: tools/dots/make-numbers.py
"""
import os

MAX = 12
SIZE = 64
OUTLINE = "#3A2E4F"
WHITE = "#FFFFFF"

DIGITS = {
    "0": "M12 2 C4 2 1 11 1 21 C1 31 4 40 12 40 C20 40 23 31 23 21 C23 11 20 2 12 2 Z",
    "1": "M5 9 L14 2 L14 40",
    "2": "M2 10 C2 0 22 0 22 10 C22 19 10 27 2 40 L23 40",
    "3": "M2 7 C6 0 22 0 22 10 C22 16 17 19 11 19 C18 19 23 23 23 29 C23 40 6 42 1 34",
    "4": "M17 40 L17 2 L1 28 L24 28",
    "5": "M21 2 L5 2 L3 18 C9 14 23 15 23 27 C23 40 7 42 2 34",
    "6": "M20 3 C10 1 2 9 2 26 C2 35 7 40 13 40 C20 40 23 35 23 29 C23 22 19 18 13 18 C7 18 2 22 2 27",
    "7": "M1 2 L23 2 L10 40",
    "8": "M12 19 C6 19 3 15 3 10.5 C3 5 7 2 12 2 C17 2 21 5 21 10.5 C21 15 18 19 12 19 "
         "C5 19 2 23 2 29.5 C2 36 6 40 12 40 C18 40 22 36 22 29.5 C22 23 19 19 12 19 Z",
    "9": "M4 39 C14 41 22 33 22 16 C22 7 17 2 11 2 C4 2 1 7 1 13 C1 20 5 24 11 24 C17 24 22 20 22 15",
}


def number_svg(n: int) -> str:
    text = str(n)
    scale = 1.0 if len(text) == 1 else 0.72
    gap = 6
    width = (24 * len(text) + gap * (len(text) - 1)) * scale
    x0 = (SIZE - width) / 2
    y0 = (SIZE - 40 * scale) / 2
    parts = []
    for i, d in enumerate(text):
        x = x0 + i * (24 + gap) * scale
        parts.append((f"translate({x:.2f} {y0:.2f}) scale({scale})", DIGITS[d]))
    outline = 12 / scale
    inner = 6 / scale
    lines = [
        '<?xml version="1.0" encoding="UTF-8"?>',
        f'<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="{SIZE}" height="{SIZE}" viewBox="0 0 {SIZE} {SIZE}">',
        f'  <!-- the number {n}: outline strokes first, then the white strokes -->',
        '  <g fill="none" stroke-linecap="round" stroke-linejoin="round">',
    ]
    for transform, path in parts:
        lines.append(f'    <path transform="{transform}" d="{path}" stroke="{OUTLINE}" stroke-width="{outline:.2f}"/>')
    for transform, path in parts:
        lines.append(f'    <path transform="{transform}" d="{path}" stroke="{WHITE}" stroke-width="{inner:.2f}"/>')
    lines += ['  </g>', '</svg>', '']
    return "\n".join(lines)


def main() -> None:
    folder = os.path.join("src", "Game", "resources", "Sprites", "Dots")
    os.makedirs(folder, exist_ok=True)
    for n in range(1, MAX + 1):
        with open(os.path.join(folder, f"number_{n}.svg"), "w", encoding="utf-8") as f:
            f.write(number_svg(n))


if __name__ == "__main__":
    main()

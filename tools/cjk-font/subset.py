#!/usr/bin/env python3
"""Cuts the CJK font of the game down to what the shipped texts need.

Collects every character of every text in resources/Localization/Text/*.json, drops those that the fonts
before the CJK font in the game's fallback chain already draw, and writes Noto Sans CJK JP Bold subset to the
rest, renamed as the game's own font (the OFL allows a subset; "Noto" is a trademark, so the subset gets our
own name). The output does not depend on the time it was made.

Usage: subset.py SOURCE.ttc OUTPUT.otf
"""
import json
import pathlib
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

ROOT = pathlib.Path(__file__).resolve().parents[2]
RESOURCES = ROOT / "src" / "Game" / "resources"
# The fonts before the CJK font in LittleCityApp.FontFiles.
EARLIER_FONTS = ["DejaVuSans-Bold.ttf", "LittleCityDevanagari-Bold.ttf", "LittleCityThai-Bold.ttf"]
FONT_NUMBER = 0  # Noto Sans CJK JP inside the collection
FAMILY = "Little City CJK"
POSTSCRIPT = "LittleCityCJK-Bold"


def texts(value):
    if isinstance(value, dict):
        for v in value.values():
            yield from texts(v)
    elif isinstance(value, str):
        yield value


def shipped_characters():
    chars = set()
    for path in sorted((RESOURCES / "Localization" / "Text").glob("*.json")):
        data = json.loads(path.read_text(encoding="utf-8"))
        for text in texts(data.get("TextValues", {})):
            chars.update(ord(c) for c in text)
    return chars


def covered_by_earlier_fonts():
    covered = set()
    for name in EARLIER_FONTS:
        covered.update(TTFont(RESOURCES / "Fonts" / name).getBestCmap().keys())
    return covered


def main(source, output):
    needed = sorted(c for c in shipped_characters() - covered_by_earlier_fonts() if c > 0x20)
    options = subset.Options()
    options.font_number = FONT_NUMBER
    options.name_IDs = [0, 1, 2, 3, 4, 5, 6, 7, 13, 14]
    options.name_languages = [0x409]
    options.notdef_outline = True
    options.glyph_names = False
    font = subset.load_font(source, options)
    font.recalcTimestamp = False
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=needed)
    subsetter.subset(font)
    missing = [c for c in needed if c not in font.getBestCmap()]
    if missing:
        sys.exit("the source font lacks: " + " ".join(f"U+{c:04X}" for c in missing))

    names = font["name"]
    names.setName(FAMILY, 1, 3, 1, 0x409)
    names.setName("Bold", 2, 3, 1, 0x409)
    names.setName(f"{POSTSCRIPT};subset of Noto Sans CJK JP Bold", 3, 3, 1, 0x409)
    names.setName(f"{FAMILY} Bold", 4, 3, 1, 0x409)
    names.setName(POSTSCRIPT, 6, 3, 1, 0x409)
    cff = font["CFF "].cff
    cff.fontNames = [POSTSCRIPT]
    top = cff.topDictIndex[0]
    for key, value in (("FullName", f"{FAMILY} Bold"), ("FamilyName", FAMILY)):
        if hasattr(top, key):
            setattr(top, key, value)
    font.save(output)
    print(f"{output}: {len(needed)} characters, {pathlib.Path(output).stat().st_size} bytes")


if __name__ == "__main__":
    if len(sys.argv) != 3:
        sys.exit(__doc__)
    main(sys.argv[1], sys.argv[2])

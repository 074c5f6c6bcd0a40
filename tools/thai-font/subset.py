#!/usr/bin/env python3
"""Cuts Loma Bold down to the Thai characters (U+0E00-U+0E7F) of the shipped texts, renamed as the game's own font.

Usage: subset.py SOURCE.ttf OUTPUT.ttf
"""
import json
import pathlib
import sys

from fontTools import subset

ROOT = pathlib.Path(__file__).resolve().parents[2]
TEXTS = ROOT / "src" / "Game" / "resources" / "Localization" / "Text"
FAMILY = "Little City Thai"
POSTSCRIPT = "LittleCityThai-Bold"


def thai_characters():
    chars = set()
    for path in sorted(TEXTS.glob("*.json")):
        for text in json.loads(path.read_text(encoding="utf-8"))["TextValues"].values():
            chars.update(ord(c) for c in text if "\u0e00" <= c <= "\u0e7f")
    return sorted(chars)


def main(source, output):
    options = subset.Options()
    options.layout_features = []
    options.name_IDs = [0, 1, 2, 3, 4, 5, 6, 7, 13, 14]
    options.notdef_outline = True
    options.glyph_names = False
    options.hinting = False
    font = subset.load_font(source, options)
    font.recalcTimestamp = False
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=thai_characters())
    subsetter.subset(font)
    for tag in ("GSUB", "GPOS", "GDEF"):
        if tag in font:
            del font[tag]
    for record in font["name"].names:
        if record.nameID in (1, 16, 21):
            record.string = FAMILY
        elif record.nameID == 4:
            record.string = FAMILY + " Bold"
        elif record.nameID in (3, 6):
            record.string = POSTSCRIPT
    font["head"].created = font["head"].modified = 0
    font.save(output, reorderTables=True)
    print("%s: %d characters" % (output, len(thai_characters())))


if __name__ == "__main__":
    main(*sys.argv[1:3])

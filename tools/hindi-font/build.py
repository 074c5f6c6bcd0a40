"""Builds the game's Hindi font: Noto Sans Devanagari Bold plus one glyph per glyph code of the Hindi converter.

Each glyph code stands for a run of Devanagari letters (a half form, a conjunct, a form with ra below, the reph,
combined top signs, a width of the short i). The run is shaped with hb-shape and the glyphs HarfBuzz picks are
joined into one composite glyph, placed as HarfBuzz places them, so the game can draw one glyph per character.
"""
import json
import re
import subprocess
import sys
from collections import Counter

from fontTools import subset
from fontTools.ttLib import TTFont
from fontTools.ttLib.tables._g_l_y_f import Glyph, GlyphComponent

HALANT, NUKTA, RA, ZWJ, I_MATRA, NA = "\u094D", "\u093C", "\u0930", "\u200D", "\u093F", "\u0928"
KSHA, JNYA = "\u0915\u094D\u0937", "\u091C\u094D\u091E"
FAMILY = "Little City Devanagari"
# Devanagari drawn at the game's size looks small beside bold Latin capitals: a smaller em draws it 10 % larger.
UNITS_PER_EM = 910
# Line metrics in the proportions of DejaVu Sans Bold (ascent 0.928 em, descent 0.236 em), so that a label of Hindi
# sits on the same baseline as its Latin neighbours.
ASCENT, DESCENT = 845, 215


def read_tables(path):
    """The string and float arrays of the converter's table file, by field name."""
    source = open(path, encoding="utf-8").read()
    tables = {}
    for name, body in re.findall(r"(_\w+)\s*=\s*\[(.*?)\];", source, re.S):
        strings = re.findall(r'"((?:\\u[0-9A-Fa-f]{4})+)"', body)
        if strings:
            tables[name] = [bytes(s, "ascii").decode("unicode_escape") for s in strings]
        else:
            tables[name] = [float(x) for x in re.findall(r"([0-9.]+)f", body)]
    return tables


def shape(font_path, text):
    out = subprocess.run(["hb-shape", "--output-format=json", font_path, text],
                         check=True, capture_output=True, text=True).stdout
    return json.loads(out)


def placed(glyphs, skip_first=False):
    """(glyph name, x, y) for each glyph and the advance, the pen starting after the first glyph when it is skipped."""
    pen, parts = 0, []
    for i, g in enumerate(glyphs):
        if g["g"] == "space" and g["ax"] == 0:
            continue
        if skip_first and i == 0:
            pen -= g["ax"]
        else:
            parts.append((g["g"], pen + g["dx"], g["dy"]))
        pen += g["ax"]
    if skip_first:
        pen += glyphs[0]["ax"]
    return parts, pen


def tail(font_path, text):
    """The glyphs after the first one (na, whose stem stands at its right edge as on most letters), placed from the pen after it."""
    glyphs = shape(font_path, text)
    pen, parts = glyphs[0]["ax"], []
    x = 0
    for g in glyphs[1:]:
        if g["g"] == "space" and g["ax"] == 0:
            continue
        parts.append((g["g"], x + g["dx"], g["dy"]))
        x += g["ax"]
    return parts, x


def samples(tables):
    """Glyph code -> the Devanagari run it draws and whether its glyphs sit after a sample consonant."""
    runs = {}

    def add(code, run, is_tail=False):
        if len(code) == 1 and not ("\u0900" <= code <= "\u097F") and code not in runs:
            runs[code] = (run, is_tail)

    for row, c in enumerate(tables["_consonantList"]):
        add(tables["_halfConsonants"][row], c + HALANT + ZWJ)
        add(tables["_premutatedSideBottomRafar"][row], c + HALANT + RA)
        add(tables["_nuktaConsonants"][row], c + NUKTA)
        add(tables["_nuktaHalfConsonants"][row], c + NUKTA + HALANT + ZWJ)
        add(tables["_nuktaSideBottom"][row], c + NUKTA + HALANT + RA)
    for i, akhand in enumerate([KSHA, JNYA]):
        add(tables["_akhands"][i], akhand)
        add(tables["_halfAkhands"][i], akhand + HALANT + ZWJ)
        add(tables["_sideBottomAkhands"][i], akhand + HALANT + RA)
        add(tables["_nuktaAkhands"][i], akhand + NUKTA)
        add(tables["_nuktaHalfAkhands"][i], akhand + NUKTA + HALANT + ZWJ)
        add(tables["_nuktaBottomAkhands"][i], akhand + NUKTA + HALANT + RA)
    reph = RA + HALANT
    add("\u09B1", reph + NA, True)
    firsts = "\u09B1" * 7 + "\u0947\u0948\u094B\u094C\u0940" * 2 + "\u0949"
    seconds = "\u0902\u0901\u0947\u0948\u094B\u094C\u0940" + "\u0902" * 5 + "\u0901" * 5 + "\u0902"
    for i, code in enumerate("\u0A70\u0A76\u0A71\u0A72\u0A73\u0A74\u0A75\u0A80\u0A81\u0A82\u0A83\u0A84\u0A85\u0A86\u0A87\u0A88\u0A89\u0A8A"):
        first = reph if firsts[i] == "\u09B1" else ""
        vowel = "" if firsts[i] == "\u09B1" else firsts[i]
        add(code, first + NA + vowel + seconds[i], True)
    for i, vowel in enumerate("\u0947\u0948\u094B\u094C\u0940"):
        add(chr(0x0A90 + i), reph + NA + vowel + "\u0902", True)
        add(chr(0x0A95 + i), reph + NA + vowel + "\u0901", True)
    return runs


def i_matra_widths(font_path, tables):
    """Width 0.1 ... 2.3 -> the short-i glyph HarfBuzz picks over clusters of that width."""
    length = dict(zip(tables["_consonantList"], tables["_consonantLength"]))
    coeff = dict(zip(tables["_consonantList"], tables["_iMatraLengthCoefficient"]))
    half_length = dict(zip(tables["_consonantList"], tables["_consonantLength"]))
    votes = {}
    consonants = [c for c in tables["_consonantList"] if c not in (RA, "\u0931")]
    for last in consonants:
        clusters = [("", coeff[last])] + [(h + HALANT, half_length[h] + coeff[last]) for h in consonants]
        for prefix, width in clusters:
            glyph = shape(font_path, prefix + last + I_MATRA)[0]["g"]
            votes.setdefault(round(width, 1), Counter())[glyph] += 1
    picked = {w: c.most_common(1)[0][0] for w, c in votes.items() if c.most_common(1)[0][0].startswith("ivowelsign")}
    widths = {}
    for tenth in range(1, 24):
        w = tenth / 10
        nearest = min(picked, key=lambda k: (abs(k - w), k))
        widths[chr(0x0A50 + tenth - 1)] = picked[nearest]
    return widths


def add_composite(font, name, parts, advance):
    glyph = Glyph()
    glyph.numberOfContours = -1
    glyph.components = []
    for part, x, y in parts:
        component = GlyphComponent()
        component.glyphName, component.x, component.y, component.flags = part, x, y, 0x4
        glyph.components.append(component)
    font["glyf"][name] = glyph
    # The left side bearing must be the ink's left edge, or rasterisers shift the outline to it.
    glyph.recalcBounds(font["glyf"])
    font["hmtx"][name] = (advance, glyph.xMin)


def main(source, tables_path, target):
    tables = read_tables(tables_path)
    font = TTFont(source)
    cmap = {}
    for code, (run, is_tail) in sorted(samples(tables).items()):
        parts, advance = tail(source, run) if is_tail else placed(shape(source, run))
        name = "lc%04X" % ord(code)
        add_composite(font, name, parts, advance)
        cmap[ord(code)] = name
    for code, glyph in sorted(i_matra_widths(source, tables).items()):
        cmap[ord(code)] = glyph
    # Marks drawn after a letter: placed as HarfBuzz places them after na, since the game does not shape.
    marks = [c for c in range(0x0900, 0x0904)] + [0x093A, 0x093C] + list(range(0x0941, 0x0949)) + [0x094D] + list(range(0x0951, 0x0958)) + [0x0962, 0x0963]
    best = font.getBestCmap()
    for code in marks:
        if code not in best:
            continue
        parts, advance = tail(source, NA + chr(code))
        if parts:
            name = "lc%04X" % code
            add_composite(font, name, parts, advance)
            cmap[code] = name
    for table in font["cmap"].tables:
        if table.isUnicode():
            table.cmap.update(cmap)
    keep = sorted(set(c for c in best if 0x0900 <= c <= 0x097F or c in (0x20, 0xA0, 0x25CC)) | set(cmap))

    options = subset.Options()
    options.layout_features = []
    options.name_IDs = ["*"]
    options.notdef_outline = True
    options.hinting = False
    options.glyph_names = False
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=keep)
    subsetter.subset(font)
    for table_tag in ("GSUB", "GPOS", "GDEF"):
        if table_tag in font:
            del font[table_tag]
    for record in font["name"].names:
        if record.nameID in (1, 4, 6, 16, 21):
            value = {1: FAMILY, 4: FAMILY + " Bold", 6: "LittleCityDevanagari-Bold", 16: FAMILY, 21: FAMILY}[record.nameID]
            record.string = value
        elif record.nameID == 3:
            record.string = "LittleCityDevanagari-Bold"
    font["head"].unitsPerEm = UNITS_PER_EM
    font["hhea"].ascent, font["hhea"].descent, font["hhea"].lineGap = ASCENT, -DESCENT, 0
    os2 = font["OS/2"]
    os2.sTypoAscender, os2.sTypoDescender, os2.sTypoLineGap = ASCENT, -DESCENT, 0
    os2.usWinAscent, os2.usWinDescent = ASCENT, DESCENT
    font["head"].created = font["head"].modified = 0
    font.save(target, reorderTables=True)
    print("%s: %d code points" % (target, len(keep)))


if __name__ == "__main__":
    main(*sys.argv[1:4])

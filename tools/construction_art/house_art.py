"""The six houses at the first building stages: old house, ruin, rubble pieces, materials pile, frame, its
ghost and its parts. Every house picture shares one 320 x 320 canvas standing on the ground point (160, 300),
so the pictures of one house lie over each other. Also writes the frame parts' layout for the game code."""
import math
import os
from svg import Svg, stroke, ground_shadow, points, base, shade, light, OUTLINE

HOUSES = {
    # name: hue, wall (x0, y0, x1, y1), roof outline, chimney (x, top, width) or None, window rows
    "House1": dict(hue="red", wall=(64, 150, 256, 284), roof=[(44, 154), (160, 60), (276, 154)], chimney=(200, 76, 26), rows=1),
    "House4": dict(hue="orange", wall=(36, 176, 284, 284), roof=[(20, 180), (160, 96), (300, 180)], chimney=(86, 112, 24), rows=1),
    "House2": dict(hue="yellow", wall=(92, 112, 228, 284), roof=[(76, 116), (160, 26), (244, 116)], chimney=None, rows=2),
    "House3": dict(hue="green", wall=(60, 150, 260, 284), roof=[(44, 154), (96, 86), (224, 86), (276, 154)], chimney=(196, 62, 24), rows=1),
    "House5": dict(hue="blue", wall=(70, 140, 250, 284), roof=[(52, 144), (84, 92), (160, 56), (236, 92), (268, 144)], chimney=None, rows=1),
    "House6": dict(hue="purple", wall=(50, 164, 270, 284), roof=[(34, 168), (110, 100), (210, 100), (286, 168)], chimney=(226, 82, 24), rows=1),
}

RUBBLE = ["tile", "wall", "plank", "window", "tile", "brick", "stone"]


def key(house):
    return house.lower()


# ---------------------------------------------------------------- old house
def windows(h):
    x0, y0, x1, y1 = h["wall"]
    w = x1 - x0
    count = 3 if w > 220 else 2
    result = []
    for row in range(h["rows"]):
        top = y0 + 24 + row * 70
        for i in range(count):
            cx = x0 + w * (i + 0.5) / count
            if h["rows"] == 1 and count == 3 and i == 1:
                continue
            if row == h["rows"] - 1 and (count == 2 or i == 1) and abs(cx - (x0 + x1) / 2) < 30:
                continue
            result.append((cx - 22, top, 44, 40))
    return result


def door(h):
    x0, _, x1, y1 = h["wall"]
    cx = (x0 + x1) / 2
    return (cx - 24, y1 - 70, 48, 70)


def old(house):
    h = HOUSES[house]
    s = Svg(f"{key(house)}_old", 320, 320, f"o{key(house)[-1]}")
    x0, y0, x1, y1 = h["wall"]
    s.add(ground_shadow(160, 300, (x1 - x0) // 2 + 30))
    g = [f'<g transform="rotate(-3 160 284)">']
    if h["chimney"]:
        cx, top, cw = h["chimney"]
        g.append(f'<rect x="{cx}" y="{top}" width="{cw}" height="{y0 - top}" rx="5" fill="#9AA0B2" {stroke(6)}/>')
    g.append(f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" rx="12" fill="{s.grad("cream")}" {stroke()}/>')
    # cracks and stains
    g.append(f'<g stroke="#B07238" stroke-width="4" stroke-linecap="round" fill="none" stroke-opacity="0.8">'
             f'<path d="M{x0 + 10} {y0 + 40} l14 12 l-6 14 l12 10"/><path d="M{x1 - 20} {y0 + 20} l-10 14 l8 12"/>'
             f'<path d="M{(x0 + x1) / 2 - 40} {y1 - 30} l10 -12 l-4 -10"/></g>')
    g.append(f'<g fill="#B07238" fill-opacity="0.4"><circle cx="{x0 + 34}" cy="{y1 - 20}" r="9"/>'
             f'<circle cx="{x1 - 30}" cy="{y1 - 40}" r="7"/></g>')
    for wx, wy, ww, wh in windows(h):
        g.append(f'<rect x="{wx:g}" y="{wy}" width="{ww}" height="{wh}" rx="8" fill="#4A3F62" {stroke(6)}/>')
        g.append(f'<rect x="{wx - 6:g}" y="{wy + 12}" width="{ww + 12}" height="12" rx="5" fill="{s.grad("wood")}" '
                 f'{stroke(5)} transform="rotate(-12 {wx + ww / 2:g} {wy + 18})"/>')
    dx, dy, dw, dh = door(h)
    g.append(f'<rect x="{dx:g}" y="{dy}" width="{dw}" height="{dh}" rx="8" fill="#9A5631" {stroke(6)}/>')
    g.append(f'<rect x="{dx - 6:g}" y="{dy + 22}" width="{dw + 12}" height="12" rx="5" fill="{s.grad("wood")}" '
             f'{stroke(5)} transform="rotate(8 {dx + dw / 2:g} {dy + 28})"/>')
    roof = h["roof"]
    g.append(f'<polygon points="{points(roof)}" fill="{shade(h["hue"])}" {stroke()}/>')
    # missing tiles and a patch of boards on the roof
    top = min(y for _, y in roof)
    mid = (160, (top + roof[0][1]) / 2)
    g.append(f'<path d="M{mid[0] - 40} {mid[1]} l16 -4 l-4 16 z M{mid[0] + 30} {mid[1] + 14} l18 2 l-8 12 z" fill="#4A3F62" {stroke(4)}/>')
    g.append(f'<rect x="{mid[0] - 12}" y="{mid[1] + 8}" width="34" height="22" rx="4" fill="{s.grad("wood")}" {stroke(4)}/>')
    g.append(f'<path d="M{roof[0][0] + 20} {roof[0][1] - 6} L{roof[1][0] - 10} {roof[1][1] + 10}" stroke="#FFFFFF" '
             f'stroke-opacity="0.3" stroke-width="6" stroke-linecap="round"/>')
    g.append('</g>')
    s.add("".join(g))
    return s


# ---------------------------------------------------------------- ruin
def ruin(house):
    h = HOUSES[house]
    s = Svg(f"{key(house)}_ruin", 320, 320, f"r{key(house)[-1]}")
    x0, y0, x1, y1 = h["wall"]
    s.add(ground_shadow(160, 300, (x1 - x0) // 2 + 36))
    w = x1 - x0
    jag = [(x0, y1), (x0, y1 - 86), (x0 + w * 0.12, y1 - 70), (x0 + w * 0.2, y1 - 92), (x0 + w * 0.32, y1 - 58),
           (x0 + w * 0.5, y1 - 50), (x0 + w * 0.66, y1 - 74), (x0 + w * 0.78, y1 - 52), (x0 + w * 0.9, y1 - 80),
           (x1, y1 - 62), (x1, y1)]
    s.add(f'<polygon points="{points(jag)}" fill="{s.grad("cream")}" {stroke()}/>')
    s.add(f'<g stroke="#B07238" stroke-width="4" stroke-linecap="round" fill="none" stroke-opacity="0.8">'
          f'<path d="M{x0 + 16} {y1 - 50} l12 10 l-6 12"/><path d="M{x1 - 26} {y1 - 40} l-8 12 l8 10"/></g>')
    # the heap in front: roof tiles of the house's colour, planks and stones
    heap = []
    for i in range(9):
        t = i / 8
        cx = x0 + 6 + (w - 12) * t
        cy = y1 - 14 - 22 * math.sin(math.pi * t) - (i % 2) * 8
        heap.append((cx, cy))
    s.add(f'<path d="M{x0 - 16} {y1 + 6} Q160 {y1 - 90} {x1 + 16} {y1 + 6} Z" fill="{s.grad("dirt")}" {stroke()}/>')
    for i, (cx, cy) in enumerate(heap):
        angle = (i * 37) % 50 - 25
        if i % 3 == 0:
            s.add(f'<rect x="{cx - 26:g}" y="{cy - 9:g}" width="52" height="18" rx="6" fill="{s.grad(h["hue"])}" {stroke(5)} transform="rotate({angle} {cx:g} {cy:g})"/>')
        elif i % 3 == 1:
            s.add(f'<rect x="{cx - 30:g}" y="{cy - 6:g}" width="60" height="12" rx="5" fill="{s.grad("wood")}" {stroke(5)} transform="rotate({angle} {cx:g} {cy:g})"/>')
        else:
            s.add(f'<ellipse cx="{cx:g}" cy="{cy:g}" rx="15" ry="11" fill="{s.grad("metal")}" {stroke(5)}/>')
    return s


# ---------------------------------------------------------------- rubble pieces (shared shapes, tiles per hue)
def rubble_pieces():
    made = []
    for hue in ("red", "orange", "yellow", "green", "blue", "purple"):
        s = Svg(f"rubble_tile_{hue}", 130, 80, f"rt{hue[:2]}")
        s.add(f'<path d="M14 58 L30 16 Q32 10 40 10 L114 14 Q122 16 118 24 L100 66 Q98 72 90 72 L20 68 Q10 66 14 58 Z" fill="{s.grad(hue)}" {stroke()}/>')
        s.add(f'<path d="M26 40 L108 42 M36 24 L28 56 M62 16 L52 68 M90 18 L80 70" stroke="{shade(hue)}" stroke-width="5" stroke-linecap="round"/>')
        s.add('<path d="M36 18 L96 18" stroke="#FFFFFF" stroke-opacity="0.5" stroke-width="5" stroke-linecap="round"/>')
        made.append(s)
    s = Svg("rubble_wall", 120, 96, "rw")
    s.add(f'<path d="M10 84 L14 30 L34 40 L46 14 L70 30 L88 12 L110 34 L108 84 Q108 90 100 90 L18 90 Q10 90 10 84 Z" fill="{s.grad("cream")}" {stroke()}/>')
    s.add('<path d="M30 60 l12 10 l-6 10 M80 50 l-8 12 l8 10" stroke="#B07238" stroke-width="4" fill="none" stroke-linecap="round"/>')
    made.append(s)
    s = Svg("rubble_plank", 150, 56, "rp")
    s.add(f'<path d="M10 22 Q10 12 20 12 L130 8 L140 20 L128 30 L140 42 L20 46 Q10 46 10 36 Z" fill="{s.grad("wood")}" {stroke()}/>')
    s.add('<path d="M30 28 L110 26 M50 20 L90 19" stroke="#9A5631" stroke-width="4" stroke-linecap="round"/>')
    s.add('<circle cx="24" cy="29" r="4" fill="#3A2E4F"/>')
    made.append(s)
    s = Svg("rubble_window", 104, 104, "rn")
    s.add(f'<rect x="12" y="12" width="80" height="80" rx="12" fill="{s.grad("wood")}" {stroke()} transform="rotate(-10 52 52)"/>')
    s.add(f'<rect x="26" y="26" width="52" height="52" rx="6" fill="{s.grad("glass")}" {stroke(5)} transform="rotate(-10 52 52)"/>')
    s.add('<path d="M34 40 L52 54 L46 70 M52 54 L70 46" stroke="#3A2E4F" stroke-width="4" fill="none" stroke-linecap="round"/>')
    s.add('<path d="M32 36 L48 32" stroke="#FFFFFF" stroke-opacity="0.8" stroke-width="5" stroke-linecap="round"/>')
    made.append(s)
    s = Svg("rubble_brick", 100, 70, "rb")
    s.add(f'<rect x="10" y="26" width="50" height="32" rx="7" fill="{s.grad("red")}" {stroke(6)}/>')
    s.add(f'<rect x="44" y="12" width="48" height="30" rx="7" fill="{s.grad("orange")}" {stroke(6)} transform="rotate(14 68 27)"/>')
    s.add(f'<rect x="52" y="38" width="40" height="24" rx="6" fill="{s.grad("red")}" {stroke(6)}/>')
    made.append(s)
    s = Svg("rubble_stone", 96, 76, "rs")
    s.add(f'<path d="M12 56 Q8 30 30 20 Q48 8 70 16 Q90 24 88 48 Q88 66 66 68 L26 68 Q14 68 12 56 Z" fill="{s.radial("metal")}" {stroke()}/>')
    s.add('<path d="M34 30 Q44 24 56 26" stroke="#FFFFFF" stroke-opacity="0.7" stroke-width="5" fill="none" stroke-linecap="round"/>')
    made.append(s)
    return made


def rubble_layout(house):
    """Where each rubble piece lies on the site: canvas px centre, rotation; a low heap across the plot."""
    h = HOUSES[house]
    x0, _, x1, y1 = h["wall"]
    left, right = min(x0, 70) - 30, max(x1, 250) + 30
    seed = sum(ord(c) for c in house)
    out = []
    count = len(RUBBLE)
    for i, piece in enumerate(RUBBLE):
        t = i / (count - 1)
        cx = left + (right - left) * t
        cy = y1 - 4 - (i % 2) * 30 - 26 * math.sin(math.pi * t)
        angle = ((i * 53 + seed * 7) % 50) - 25
        name = f"rubble_tile_{h['hue']}" if piece == "tile" else f"rubble_{piece}"
        out.append((name, cx, cy, angle))
    return out


# ---------------------------------------------------------------- materials pile
def materials(house):
    h = HOUSES[house]
    s = Svg(f"{key(house)}_materials", 320, 320, f"m{key(house)[-1]}")
    s.add(ground_shadow(160, 300, 130))
    s.add(f'<rect x="40" y="268" width="240" height="22" rx="6" fill="{s.grad("wood")}" {stroke()}/>')
    for i, y in enumerate((236, 208, 180)):
        s.add(f'<rect x="{52 + i * 8}" y="{y}" width="{150 - i * 16}" height="26" rx="8" fill="{s.grad("wood")}" {stroke(6)}/>')
        s.add(f'<path d="M{68 + i * 8} {y + 13} L{180 - i * 8} {y + 13}" stroke="#9A5631" stroke-width="4" stroke-linecap="round"/>')
    for row in range(3):
        for col in range(3 - row):
            x = 206 + col * 26 + row * 13
            y = 240 - row * 26
            s.add(f'<rect x="{x}" y="{y}" width="26" height="26" rx="5" fill="{s.grad("red")}" {stroke(5)}/>')
    s.add(f'<path d="M196 170 L276 150 L284 176 L204 196 Z" fill="{s.grad(h["hue"])}" {stroke(6)}/>')
    s.add(f'<path d="M70 176 L168 176" stroke="#FFFFFF" stroke-opacity="0.5" stroke-width="5" stroke-linecap="round"/>')
    return s


# ---------------------------------------------------------------- frame and parts
def beam(s, a, b, width=14):
    (ax, ay), (bx, by) = a, b
    return (f'<path d="M{ax:g} {ay:g} L{bx:g} {by:g}" stroke="{OUTLINE}" stroke-width="{width + 8}" stroke-linecap="round"/>',
            f'<path d="M{ax:g} {ay:g} L{bx:g} {by:g}" stroke="{base("wood")}" stroke-width="{width}" stroke-linecap="round"/>',
            f'<path d="M{ax:g} {ay - width * 0.2:g} L{bx:g} {by - width * 0.2:g}" stroke="{light("wood")}" stroke-width="{width * 0.3:g}" stroke-linecap="round"/>')


def wall_beams(h):
    x0, y0, x1, y1 = h["wall"]
    mid = (x0 + x1) / 2
    lines = [((x0, y1), (x0, y0)), ((x1, y1), (x1, y0)), ((x0, y0), (x1, y0)), ((x0, y1), (x1, y1)),
             ((mid, y0), (mid, y1)), ((x0, y1), (mid, y0)), ((x1, y1), (mid, y0))]
    if h["rows"] == 2:
        lines.append(((x0, (y0 + y1) / 2), (x1, (y0 + y1) / 2)))
    return lines


def roof_beams(h):
    roof = h["roof"]
    lines = [(roof[i], roof[i + 1]) for i in range(len(roof) - 1)]
    lines.append((roof[0], roof[-1]))
    top = min(roof, key=lambda p: p[1])
    lines.append(((160, top[1]), (160, roof[0][1])))
    if len(roof) > 3:
        for p in roof[1:-1]:
            lines.append((p, (160, roof[0][1])))
    return lines


def draw_beams(s, lines):
    layers = [beam(s, a, b) for a, b in lines]
    for i in range(3):
        for layer in layers:
            s.add(layer[i])


def bbox(lines, margin=16):
    xs = [p[0] for line in lines for p in line]
    ys = [p[1] for line in lines for p in line]
    return min(xs) - margin, min(ys) - margin, max(xs) + margin, max(ys) + margin


def part(house, name, lines):
    x0, y0, x1, y1 = bbox(lines)
    w, hgt = math.ceil(x1 - x0), math.ceil(y1 - y0)
    s = Svg(f"{key(house)}_frame_{name}", w, hgt, f"f{key(house)[-1]}{name[0]}")
    shifted = [((a[0] - x0, a[1] - y0), (b[0] - x0, b[1] - y0)) for a, b in lines]
    draw_beams(s, shifted)
    return s, (x0 + w / 2, y0 + hgt / 2)


def frame(house):
    h = HOUSES[house]
    s = Svg(f"{key(house)}_frame", 320, 320, f"fr{key(house)[-1]}")
    x0, _, x1, _ = h["wall"]
    s.add(ground_shadow(160, 300, (x1 - x0) // 2 + 24))
    draw_beams(s, wall_beams(h) + roof_beams(h))
    return s


def ghost(house):
    h = HOUSES[house]
    s = Svg(f"{key(house)}_frame_ghost", 320, 320, f"fg{key(house)[-1]}")
    for a, b in wall_beams(h) + roof_beams(h):
        s.add(f'<path d="M{a[0]:g} {a[1]:g} L{b[0]:g} {b[1]:g}" stroke="#B9C6DA" stroke-width="22" stroke-linecap="round"/>')
    for a, b in wall_beams(h) + roof_beams(h):
        s.add(f'<path d="M{a[0]:g} {a[1]:g} L{b[0]:g} {b[1]:g}" stroke="#FFFFFF" stroke-width="12" stroke-linecap="round"/>')
    return s


def dots(h, which):
    if which == "walls":
        x0, y0, x1, y1 = h["wall"]
        return [(x0, y1), (x0, y0), (x1, y0), (x1, y1)]
    return list(h["roof"])


def everything():
    made = []
    layout = {}
    for house, h in HOUSES.items():
        made += [old(house), ruin(house), materials(house), frame(house), ghost(house)]
        parts = []
        for name, lines in (("walls", wall_beams(h)), ("roof", roof_beams(h))):
            svg, centre = part(house, name, lines)
            made.append(svg)
            parts.append((name, centre, dots(h, name)))
        layout[house] = dict(parts=parts, rubble=rubble_layout(house), wall=h["wall"])
    made += rubble_pieces()
    write_layout(layout)
    return made


def write_layout(layout):
    lines = [
        "using System.Numerics;",
        "using LittleCity.Game.Houses;",
        "",
        "namespace LittleCity.Game.Construction;",
        "",
        "/// <summary>",
        "/// Where the parts of each house lie on the house canvas (320 x 320 px, y down, ground point (160, 300)):",
        "/// the wall box, the rubble pieces and the frame parts with their dots. Written by",
        "/// tools/construction_art/house_art.py together with the pictures; change the script, not this file.",
        "/// </summary>",
        "public static class HouseShapes",
        "{",
        "    /// <summary>The canvas y of the ground point every house picture stands on.</summary>",
        "    public const float Ground = 300;",
        "",
        "    /// <summary>The wall box of <paramref name=\"house\"/>: left, top, right, bottom in canvas px.</summary>",
        "    public static Vector4 Wall(Buildings house) => house switch",
        "    {",
    ]
    for house, data in layout.items():
        x0, y0, x1, y1 = data["wall"]
        lines.append(f"        Buildings.{house} => new({x0}, {y0}, {x1}, {y1}),")
    lines += ["        _ => new(64, 150, 256, 284),", "    };", "",
              "    /// <summary>The rubble pieces of <paramref name=\"house\"/>: sprite name, centre in canvas px, rotation in degrees.</summary>",
              "    public static IReadOnlyList<(string Sprite, Vector2 Centre, float Rotation)> Rubble(Buildings house) => house switch",
              "    {"]
    for house, data in layout.items():
        items = ", ".join(f'("{n}", new({cx:.1f}f, {cy:.1f}f), {-a}f)' for n, cx, cy, a in data["rubble"])
        lines.append(f"        Buildings.{house} => [{items}],")
    lines += ["        _ => [],", "    };", "",
              "    /// <summary>The frame parts of <paramref name=\"house\"/> in building order: name, centre and dots in canvas px.</summary>",
              "    public static IReadOnlyList<(string Name, Vector2 Centre, Vector2[] Dots)> FrameParts(Buildings house) => house switch",
              "    {"]
    for house, data in layout.items():
        items = []
        for name, (cx, cy), pts in data["parts"]:
            d = ", ".join(f"new({x}, {y})" for x, y in pts)
            items.append(f'("{name}", new({cx:g}f, {cy:g}f), [{d}])')
        lines.append(f"        Buildings.{house} => [{', '.join(items)}],")
    lines += ["        _ => [],", "    };", "}", ""]
    out = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Game", "game", "Construction", "HouseShapes.cs")
    with open(out, "w", encoding="utf-8") as f:
        f.write("\n".join(lines))


ALL = [everything]

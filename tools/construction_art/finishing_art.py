# Writes the pictures of the last building stages (covering panels, paint shapes, decorations and the glowing
# spot) into Sprites/Houses, and HouseArtLayout.cs with where each piece lies on the house canvas.
# The houses keep the wall boxes and roofs of the frame pictures (house_art.py).
import os
OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "src", "Game", "resources", "Sprites", "Houses")
os.makedirs(OUT, exist_ok=True)
OL = "#3A2E4F"
HUES = {
 "red": ("#FF9A8F", "#FF6B5E", "#D9473F"), "orange": ("#FFC37A", "#FF9A3C", "#E07522"),
 "yellow": ("#FFE98A", "#FFD23F", "#E5AE16"), "green": ("#A6EE8E", "#6FD35B", "#43A83C"),
 "blue": ("#8FD3FF", "#4DB0F5", "#2B86D1"), "purple": ("#D2BDFF", "#A98BF5", "#7E5FD6")}
CREAM = ("#FFF4D1", "#FFE3A3", "#EEC978")
WOOD = ("#E9A56B", "#C8794A", "#9A5631")
METAL = ("#F1F3F8", "#C9CFDC", "#9AA0B2")
# the frame's geometry (house_art.py): hue, wall (x0, y0, x1, y1), roof outline, chimney (x, top, width) or None, window rows
import sys
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from house_art import HOUSES as FRAME_HOUSES
# each house's door takes another house's hue, so its front stays cheerful
DOOR_HUE = {"House1": "blue", "House4": "green", "House2": "purple", "House3": "red", "House5": "orange", "House6": "yellow"}
GEO = {h: dict(g, door=DOOR_HUE[h]) for h, g in FRAME_HOUSES.items()}
def windows_of(g):
    x0, y0, x1, y1 = g["wall"]
    w = x1 - x0
    ww, wh = 40, 38
    out = []
    for r in range(g["rows"]):
        y = y0 + 22 + r * 64
        out += [(x0 + int(w * 0.1), y, ww, wh), (x1 - int(w * 0.1) - ww, y, ww, wh)]
    return out
HOUSES = {h: (g["hue"], g["door"], g["wall"], g["roof"], (int((g["wall"][0] + g["wall"][2]) / 2 - 24), 48, 70), windows_of(g)) for h, g in GEO.items()}

def svg(vb, body, defs=""):
    x, y, w, h = vb
    return (f'<?xml version="1.0" encoding="UTF-8"?>\n<svg xmlns="http://www.w3.org/2000/svg" version="1.1" '
            f'width="{w}" height="{h}" viewBox="{x} {y} {w} {h}">\n  <defs>{defs}</defs>\n{body}\n</svg>\n')

def grad(id, a, b):
    return f'<linearGradient id="{id}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{a}"/><stop offset="1" stop-color="{b}"/></linearGradient>'

def roof_path(roof, wall):
    pts = " L".join(f"{x} {y}" for x, y in roof)
    xs = [x for x, _ in roof]; ys = [y for _, y in roof]
    return f"M{pts} Z", (min(xs), min(ys), max(xs) - min(xs), max(ys) - min(ys))

def vbox(b, m=6):
    x, y, w, h = b
    return (int(x - m), int(y - m), int(w + 2*m), int(h + 2*m))

BOXES = {}
def write(name, text):
    import re
    m = re.search(r'viewBox="([-0-9. ]+)"', text)
    BOXES[name] = [float(v) for v in m.group(1).split()]
    open(os.path.join(OUT, name + ".svg"), "w").write(text)

def wall_body(hid, wall, windows, fill, detail, glass=True):
    x0, y0, x1, y1 = wall
    out = f'  <rect x="{x0}" y="{y0}" width="{x1-x0}" height="{y1-y0}" rx="12" fill="url(#{hid}w)" stroke="{OL}" stroke-width="8"/>\n'
    out += f'  <g stroke="{detail}" stroke-opacity="0.55" stroke-width="4" stroke-linecap="round">'
    for yy in range(y0 + 24, y1 - 8, 26):
        out += f'<path d="M{x0+12} {yy} L{x1-12} {yy}"/>'
    out += '</g>\n'
    if glass:
        for (wx, wy, ww, wh) in windows:
            out += (f'  <rect x="{wx}" y="{wy}" width="{ww}" height="{wh}" rx="8" fill="url(#{hid}g)" stroke="{OL}" stroke-width="6"/>'
                    f'<path d="M{wx+ww/2} {wy+4} L{wx+ww/2} {wy+wh-4} M{wx+4} {wy+wh/2} L{wx+ww-4} {wy+wh/2}" stroke="{OL}" stroke-width="4" stroke-linecap="round"/>'
                    f'<path d="M{wx+8} {wy+wh/2-6} L{wx+ww/2-8} {wy+8}" stroke="#FFFFFF" stroke-opacity="0.8" stroke-width="4" stroke-linecap="round"/>\n')
    return out

def door_geo(wall, door):
    x0, y0, x1, y1 = wall
    dx, dw, dh = door
    return (dx, y1 - dh, dw, dh)

def door_body(hid, wall, door, fill):
    dx, dy, dw, dh = door_geo(wall, door)
    r = dw / 2
    return (f'  <path d="M{dx} {dy+dh} L{dx} {dy+r} A{r} {r} 0 0 1 {dx+dw} {dy+r} L{dx+dw} {dy+dh} Z" fill="url(#{hid}d)" stroke="{OL}" stroke-width="6" stroke-linejoin="round"/>\n'
            f'  <circle cx="{dx+dw-12}" cy="{dy+dh*0.6}" r="5" fill="#FFE66B" stroke="{OL}" stroke-width="3"/>\n'
            f'  <path d="M{dx+10} {dy+r} L{dx+10} {dy+dh-10}" stroke="#FFFFFF" stroke-opacity="0.5" stroke-width="4" stroke-linecap="round"/>\n')

def roof_body(hid, d, detail):
    return (f'  <path d="{d}" fill="url(#{hid}r)" stroke="{OL}" stroke-width="8" stroke-linejoin="round"/>\n')

for house, (hue, door_hue, wall, kind, door, windows) in HOUSES.items():
    chim = GEO[house]["chimney"]
    hl, hb, hs = HUES[hue]
    dl, db, ds = HUES[door_hue]
    low = house.lower()
    x0, y0, x1, y1 = wall
    rd, rb = roof_path(kind, wall)
    if chim:
        cx_, ct_, cw_ = chim
        rb = (min(rb[0], cx_), min(rb[1], ct_), max(rb[0] + rb[2], cx_ + cw_) - min(rb[0], cx_), rb[1] + rb[3] - min(rb[1], ct_))
    wallbox = (x0, y0, x1 - x0, y1 - y0)
    wall_fill = CREAM if hue in ("yellow", "orange") else (CREAM[0], hl, hb)
    # painted shapes
    defs = grad("pw", wall_fill[0], wall_fill[1]) + grad("pg", "#E6F7FF", "#8FD3FF")
    write(f"{low}_paint_wall", svg(vbox(wallbox), wall_body("p", wall, windows, None, wall_fill[2] if hue in ("yellow","orange") else hs), defs))
    roof_detail = "".join(f'<path d="M{rb[0]+20} {rb[1]+rb[3]*f:.0f} L{rb[0]+rb[2]-20} {rb[1]+rb[3]*f:.0f}"/>' for f in (0.55, 0.75))
    chim_svg = (f'  <rect x="{chim[0]}" y="{chim[1]}" width="{chim[2]}" height="{60}" rx="5" fill="{hs}" stroke="{OL}" stroke-width="7"/>\n' if chim else "")
    write(f"{low}_paint_roof", svg(vbox(rb), chim_svg + roof_body("p", rd, hs).replace("url(#pr)", "url(#pr)"), grad("pr", hl, hb))
          .replace("</svg>", f'  <g stroke="{hs}" stroke-opacity="0.5" stroke-width="5" stroke-linecap="round" clip-path="url(#rc)">{roof_detail}</g>\n</svg>')
          .replace("</defs>", f'<clipPath id="rc"><path d="{rd}"/></clipPath></defs>'))
    dg = door_geo(wall, door)
    write(f"{low}_paint_door", svg(vbox(dg), door_body("p", wall, door, None), grad("pd", dl, db)))
    # covering panels: left and right halves of the wall, and the roof, in plain boards
    mid = (x0 + x1) // 2
    pdefs = grad("cw", METAL[0], METAL[1]) + grad("cr", WOOD[0], WOOD[1])
    for side, (a, b) in (("left", (x0, mid)), ("right", (mid, x1))):
        body = f'  <rect x="{a}" y="{y0}" width="{b-a}" height="{y1-y0}" rx="10" fill="url(#cw)" stroke="{OL}" stroke-width="8"/>\n'
        body += f'  <g stroke="{METAL[2]}" stroke-width="4" stroke-linecap="round">' + "".join(
            f'<path d="M{xx} {y0+12} L{xx} {y1-12}"/>' for xx in range(a + 26, b - 10, 30)) + '</g>\n'
        body += "".join(f'  <circle cx="{a+14}" cy="{yy}" r="4" fill="{METAL[2]}"/><circle cx="{b-14}" cy="{yy}" r="4" fill="{METAL[2]}"/>\n' for yy in (y0 + 16, y1 - 16))
        write(f"{low}_cover_wall_{side}", svg(vbox((a, y0, b - a, y1 - y0)), body, pdefs))
    body = (f'  <rect x="{chim[0]}" y="{chim[1]}" width="{chim[2]}" height="60" rx="5" fill="{WOOD[2]}" stroke="{OL}" stroke-width="7"/>\n' if chim else "")
    body += f'  <path d="{rd}" fill="url(#cr)" stroke="{OL}" stroke-width="8" stroke-linejoin="round"/>\n'
    body += f'  <g stroke="{WOOD[2]}" stroke-width="4" stroke-linecap="round" clip-path="url(#rc)">' + "".join(
        f'<path d="M{xx} {rb[1]} L{xx} {rb[1]+rb[3]}"/>' for xx in range(int(rb[0]) + 24, int(rb[0] + rb[2]), 28)) + '</g>\n'
    write(f"{low}_cover_roof", svg(vbox(rb), body, pdefs + f'<clipPath id="rc"><path d="{rd}"/></clipPath>'))

# decorations, one of each kind per house hue
for hue, (hl, hb, hs) in HUES.items():
    write(f"decor_flowers_{hue}", svg((0, 0, 96, 64),
        f'  <rect x="8" y="34" width="80" height="24" rx="8" fill="{WOOD[1]}" stroke="{OL}" stroke-width="6"/>\n'
        f'  <path d="M20 36 Q24 20 30 36 M46 36 Q50 16 54 36 M70 36 Q74 20 78 36" stroke="#4FA83A" stroke-width="5" fill="none" stroke-linecap="round"/>\n'
        + "".join(f'  <circle cx="{cx}" cy="{cy}" r="11" fill="{hb}" stroke="{OL}" stroke-width="5"/><circle cx="{cx}" cy="{cy}" r="4" fill="#FFE66B"/>\n'
                  for cx, cy in ((26, 22), (50, 16), (74, 22)))))
    write(f"decor_flag_{hue}", svg((0, 0, 80, 110),
        f'  <path d="M14 104 L14 10" stroke="{OL}" stroke-width="12" stroke-linecap="round"/><path d="M14 104 L14 10" stroke="{METAL[1]}" stroke-width="5" stroke-linecap="round"/>\n'
        f'  <path d="M18 12 Q44 2 72 16 Q58 30 72 46 Q44 34 18 44 Z" fill="{hb}" stroke="{OL}" stroke-width="6" stroke-linejoin="round"/>\n'
        f'  <path d="M26 20 Q40 14 54 20" stroke="{hl}" stroke-width="5" fill="none" stroke-linecap="round"/>\n'
        f'  <circle cx="14" cy="8" r="7" fill="#FFE66B" stroke="{OL}" stroke-width="4"/>\n'))
    write(f"decor_lamp_{hue}", svg((0, 0, 56, 110),
        f'  <rect x="24" y="40" width="8" height="62" rx="4" fill="{OL}"/><rect x="12" y="98" width="32" height="10" rx="5" fill="{OL}"/>\n'
        f'  <path d="M10 40 L16 12 Q28 2 40 12 L46 40 Z" fill="#FFF4A8" stroke="{OL}" stroke-width="6" stroke-linejoin="round"/>\n'
        f'  <path d="M6 14 Q28 -4 50 14" stroke="{hb}" stroke-width="10" fill="none" stroke-linecap="round"/><path d="M6 14 Q28 -4 50 14" stroke="{OL}" stroke-width="3" fill="none" stroke-linecap="round" stroke-opacity="0.0"/>\n'
        f'  <path d="M8 42 L48 42" stroke="{hs}" stroke-width="8" stroke-linecap="round"/>\n'
        f'  <circle cx="28" cy="28" r="7" fill="#FFFFFF" fill-opacity="0.8"/>\n'))

# decorations: kind, hue and the point (house canvas) each stands on, per house
KINDS = {"House1": ("flowers", "flowers", "flag"), "House4": ("lamp", "flowers", "flag"), "House2": ("flowers", "lamp", "flag"),
         "House3": ("flowers", "lamp", "flag"), "House5": ("lamp", "lamp", "flowers"), "House6": ("flag", "flowers", "lamp")}
def decor_points(h):
    g = GEO[h]; x0, y0, x1, y1 = g["wall"]
    wins = windows_of(g)
    top = min(g["roof"], key=lambda p: p[1])
    door_x = (x0 + x1) / 2
    spots = {
        "flowers": [(wx + ww / 2, wy + wh + 14) for wx, wy, ww, wh in wins[:2]],
        "lamp": [(x0 - 22, y1 - 50), (x1 + 22, y1 - 50)],
        "flag": [(top[0] + 26, top[1] - 49)],
    }
    used = {k: 0 for k in spots}
    out = []
    for k in KINDS[h]:
        out.append((k,) + tuple(round(v) for v in spots[k][used[k] % len(spots[k])]))
        used[k] += 1
    return out
DECOR = {h: decor_points(h) for h in GEO}
lines = ["namespace LittleCity.Game.Construction.Stages;", "",
 "/// <summary>Where each house piece's picture lies on the house canvas (320 × 320 art pixels, y down): left, top, width, height.</summary>",
 "/// <remarks>Written by tools/construction_art/finishing_art.py with the pictures under \"Sprites/Houses\"; change the script, not this file.</remarks>",
 "public static class HouseArtLayout", "{",
 "    public const float CanvasSize = 320;", "",
 "    public static readonly IReadOnlyDictionary<string, (float X, float Y, float Width, float Height)> Boxes =",
 "        new Dictionary<string, (float, float, float, float)>", "        {"]
for k, (x, y, w, h) in sorted(i for i in BOXES.items() if i[0].startswith("house")):
    lines.append(f'            ["{k}"] = ({x:g}, {y:g}, {w:g}, {h:g}),')
lines += ["        };", "",
 "    /// <summary>The decorations of each house: kind (\"flowers\", \"flag\", \"lamp\") and the canvas point the piece's centre sits on.</summary>",
 "    public static readonly IReadOnlyDictionary<string, (string Kind, float X, float Y)[]> Decorations =",
 "        new Dictionary<string, (string, float, float)[]>", "        {"]
for k, items in DECOR.items():
    lines.append(f'            ["{k}"] = [' + ", ".join(f'("{a}", {b}, {c})' for a, b, c in items) + "],")
lines += ["        };", "}", ""]
open(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "src", "Game", "game", "Construction", "Stages", "HouseArtLayout.cs"), "w").write("\n".join(lines))



write("decor_spot", svg((0, 0, 120, 120),
    '  <circle cx="60" cy="60" r="54" fill="url(#sg)"/>\n'
    '  <circle cx="60" cy="60" r="30" fill="none" stroke="#FFFFFF" stroke-width="6" stroke-opacity="0.9" stroke-dasharray="10 9" stroke-linecap="round"/>\n',
    '<radialGradient id="sg" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#FFF4A8" stop-opacity="0.95"/>'
    '<stop offset="0.55" stop-color="#FFC928" stop-opacity="0.55"/><stop offset="1" stop-color="#FFC928" stop-opacity="0"/></radialGradient>'))

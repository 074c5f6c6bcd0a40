"""Small helpers that write house-style SVG (palette.md): thick dark outlines, gentle vertical gradients."""

OUTLINE = "#3A2E4F"
SHADOW = "#2B2140"

PALETTE = {
    "red": ("#FF9A8F", "#FF6B5E", "#D9473F"),
    "orange": ("#FFC37A", "#FF9A3C", "#E07522"),
    "yellow": ("#FFE98A", "#FFD23F", "#E5AE16"),
    "green": ("#A6EE8E", "#6FD35B", "#43A83C"),
    "blue": ("#8FD3FF", "#4DB0F5", "#2B86D1"),
    "purple": ("#D2BDFF", "#A98BF5", "#7E5FD6"),
    "cream": ("#FFF4D1", "#FFE3A3", "#EEC978"),
    "wood": ("#E9A56B", "#C8794A", "#9A5631"),
    "dirt": ("#F0C38A", "#D89B5B", "#B07238"),
    "metal": ("#F1F3F8", "#C9CFDC", "#9AA0B2"),
    "glass": ("#E6F7FF", "#8FD3FF", "#8FD3FF"),
    "road": ("#8A90AB", "#6E7491", "#555A75"),
    "cloud": ("#FFFFFF", "#FFFFFF", "#DDEFFF"),
}


class Svg:
    def __init__(self, name, width, height, prefix):
        self.name, self.width, self.height, self.prefix = name, width, height, prefix
        self.defs, self.body = [], []
        self._gradients = set()

    def grad(self, tone, vertical=True):
        """Id of a light-to-shade gradient of a palette tone, made once per file."""
        gid = f"{self.prefix}_{tone}"
        if gid not in self._gradients:
            light, base, shade = PALETTE[tone]
            self._gradients.add(gid)
            self.defs.append(
                f'<linearGradient id="{gid}" x1="0" y1="0" x2="0" y2="1">'
                f'<stop offset="0" stop-color="{light}"/><stop offset="0.6" stop-color="{base}"/>'
                f'<stop offset="1" stop-color="{shade}"/></linearGradient>')
        return f"url(#{gid})"

    def radial(self, tone):
        gid = f"{self.prefix}_{tone}_r"
        if gid not in self._gradients:
            light, base, _ = PALETTE[tone]
            self._gradients.add(gid)
            self.defs.append(
                f'<radialGradient id="{gid}" cx="0.4" cy="0.3" r="0.75">'
                f'<stop offset="0" stop-color="{light}"/><stop offset="1" stop-color="{base}"/></radialGradient>')
        return f"url(#{gid})"

    def add(self, element):
        self.body.append(element)

    def text(self):
        return (
            '<?xml version="1.0" encoding="UTF-8"?>\n'
            f'<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="{self.width}" height="{self.height}" '
            f'viewBox="0 0 {self.width} {self.height}">\n'
            f'  <defs>\n    ' + "\n    ".join(self.defs) + '\n  </defs>\n  ' + "\n  ".join(self.body) + '\n</svg>\n')


def shade(tone):
    return PALETTE[tone][2]


def base(tone):
    return PALETTE[tone][1]


def light(tone):
    return PALETTE[tone][0]


def stroke(width=8):
    return f'stroke="{OUTLINE}" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round"'


def ground_shadow(cx, cy, rx):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{max(6, rx // 10)}" fill="{SHADOW}" fill-opacity="0.2"/>'


def points(pts):
    return " ".join(f"{x:g},{y:g}" for x, y in pts)


def eye(cx, cy, rx, ry, look=(-0.25, 0.15)):
    """An eye: white upright ellipse, pupil moved towards the look, two highlight dots."""
    px, py = cx + look[0] * rx, cy + look[1] * ry
    prx, pry = rx * 0.58, ry * 0.6
    return (f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="#FFFFFF" {stroke(5)}/>'
            f'<ellipse cx="{px:g}" cy="{py:g}" rx="{prx:g}" ry="{pry:g}" fill="#2B2140"/>'
            f'<circle cx="{px - prx * 0.35:g}" cy="{py - pry * 0.35:g}" r="{prx * 0.3:g}" fill="#FFFFFF"/>'
            f'<circle cx="{px + prx * 0.35:g}" cy="{py + pry * 0.4:g}" r="{prx * 0.14:g}" fill="#FFFFFF"/>')


def write(folder, svg):
    with open(f"{folder}/{svg.name}.svg", "w", encoding="utf-8") as f:
        f.write(svg.text())

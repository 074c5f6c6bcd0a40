"""The crane's cable and wrecking ball, and the site's effects: dust puff and spark."""
from svg import Svg, stroke, OUTLINE


def ball():
    s = Svg("wrecking_ball", 140, 170, "wb")
    s.add(f'<rect x="58" y="8" width="24" height="40" rx="10" fill="{s.grad("metal")}" {stroke(6)}/>')
    s.add(f'<circle cx="70" cy="102" r="60" fill="{s.radial("road")}" {stroke()}/>')
    s.add(f'<path d="M30 88 Q70 72 110 88" stroke="#555A75" stroke-width="6" fill="none" stroke-linecap="round"/>')
    s.add('<path d="M38 70 Q50 52 72 48" stroke="#FFFFFF" stroke-opacity="0.55" stroke-width="9" fill="none" stroke-linecap="round"/>')
    s.add('<circle cx="92" cy="62" r="5" fill="#FFFFFF" fill-opacity="0.7"/>')
    return s


def cable():
    s = Svg("crane_cable", 20, 100, "cc")
    s.add('<rect x="3" y="0" width="14" height="100" fill="#555A75"/>')
    s.add(f'<path d="M3 0 L3 100 M17 0 L17 100" stroke="{OUTLINE}" stroke-width="4"/>')
    s.add('<path d="M8 0 L8 100" stroke="#8A90AB" stroke-width="3"/>')
    return s


def trolley():
    s = Svg("crane_trolley", 80, 60, "ct")
    s.add(f'<rect x="8" y="8" width="64" height="30" rx="8" fill="{s.grad("yellow")}" {stroke(6)}/>')
    s.add(f'<circle cx="40" cy="44" r="10" fill="{s.radial("metal")}" {stroke(5)}/>')
    return s


def dust():
    s = Svg("dust_puff", 96, 96, "dp")
    s.add('<path d="M20 66 a18 18 0 0 1 8 -30 a22 22 0 0 1 38 -8 a18 18 0 0 1 14 32 a14 14 0 0 1 -12 20 l-40 0 a14 14 0 0 1 -8 -14 z" '
          'fill="#FFF4D1" stroke="#B9C6DA" stroke-width="5" stroke-linejoin="round"/>')
    s.add('<path d="M32 40 Q40 30 52 32" stroke="#FFFFFF" stroke-width="5" fill="none" stroke-linecap="round"/>')
    return s


def spark():
    s = Svg("spark", 64, 64, "sp")
    s.add(f'<path d="M32 6 L39 25 L58 32 L39 39 L32 58 L25 39 L6 32 L25 25 Z" fill="{s.radial("yellow")}" {stroke(4)}/>')
    return s


ALL = [ball, cable, trolley, dust, spark]

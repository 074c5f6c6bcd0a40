"""The truck character: body with cab and open bed, the bed's front panel, a wheel."""
from svg import Svg, stroke, ground_shadow, eye, OUTLINE


def body():
    s = Svg("truck_body", 460, 280, "tb")
    s.add(ground_shadow(230, 266, 214))
    s.add(f'<rect x="36" y="192" width="396" height="30" rx="12" fill="{s.grad("metal")}" {stroke()}/>')
    # The bed's back wall and its dark inside, seen over the front panel.
    s.add(f'<rect x="168" y="58" width="280" height="142" rx="14" fill="{s.grad("metal")}" {stroke()}/>')
    s.add(f'<rect x="184" y="70" width="248" height="40" rx="10" fill="#9AA0B2" {stroke(5)}/>')
    # Cab.
    s.add(f'<path d="M34 214 L22 156 Q18 124 40 112 L74 54 Q82 40 100 40 L160 40 Q178 40 178 58 L178 214 Z" '
          f'fill="{s.grad("yellow")}" {stroke()}/>')
    s.add(f'<rect x="76" y="56" width="88" height="76" rx="16" fill="{s.grad("glass")}" {stroke(6)}/>')
    s.add(eye(102, 94, 17, 22) + eye(140, 94, 17, 22))
    s.add(f'<path d="M60 152 Q92 184 126 152 Z" fill="#6B2A3A" {stroke(5)}/>')
    s.add('<path d="M76 164 Q92 174 110 164 Q94 160 76 164 Z" fill="#FF7A8A"/>')
    s.add('<ellipse cx="48" cy="160" rx="11" ry="7" fill="#FF9EAE" fill-opacity="0.7"/>')
    s.add('<ellipse cx="146" cy="160" rx="11" ry="7" fill="#FF9EAE" fill-opacity="0.7"/>')
    s.add(f'<circle cx="30" cy="190" r="10" fill="#FFE66B" {stroke(4)}/>')
    s.add(f'<rect x="10" y="198" width="64" height="22" rx="10" fill="{s.grad("metal")}" {stroke(6)}/>')
    s.add(f'<path d="M108 40 Q108 20 128 20 Q148 20 148 40 Z" fill="{s.radial("yellow")}" {stroke(5)}/>')
    s.add('<path d="M46 118 L78 62" stroke="#FFFFFF" stroke-opacity="0.55" stroke-width="7" stroke-linecap="round"/>')
    s.add('<path d="M88 66 L104 66" stroke="#FFFFFF" stroke-opacity="0.8" stroke-width="5" stroke-linecap="round"/>')
    return s


def bed_front():
    s = Svg("truck_bed_front", 460, 280, "tf")
    s.add(f'<rect x="168" y="96" width="280" height="104" rx="14" fill="{s.grad("orange")}" {stroke()}/>')
    for x in (236, 308, 380):
        s.add(f'<path d="M{x} 110 L{x} 186" stroke="#E07522" stroke-width="6" stroke-linecap="round"/>')
    s.add('<path d="M186 110 L430 110" stroke="#FFFFFF" stroke-opacity="0.5" stroke-width="6" stroke-linecap="round"/>')
    return s


def wheel():
    s = Svg("truck_wheel", 96, 96, "tw")
    s.add(f'<circle cx="48" cy="48" r="40" fill="#4A3F62" {stroke(6)}/>')
    s.add(f'<circle cx="48" cy="48" r="20" fill="{s.radial("metal")}" {stroke(5)}/>')
    for dx, dy in ((0, -10), (10, 0), (0, 10), (-10, 0)):
        s.add(f'<circle cx="{48 + dx}" cy="{48 + dy}" r="3.5" fill="{OUTLINE}"/>')
    s.add('<path d="M20 36 Q26 20 42 14" stroke="#FFFFFF" stroke-opacity="0.35" stroke-width="5" fill="none" stroke-linecap="round"/>')
    return s


ALL = [body, bed_front, wheel]

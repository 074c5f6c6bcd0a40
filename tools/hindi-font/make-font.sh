#!/usr/bin/env bash
# Rebuilds src/Game/resources/Fonts/LittleCityDevanagari-Bold.ttf from Debian's Noto Sans Devanagari Bold: every
# glyph code the Hindi converter writes gets one glyph, picked by shaping its letters with HarfBuzz (hb-shape).
# Run it whenever the converter's tables change. The output is the same on every run.
# Needs: apt-get install fonts-noto-core python3-fonttools libharfbuzz-bin
set -euo pipefail
cd "$(dirname "$0")/../.."
source_font=/usr/share/fonts/truetype/noto/NotoSansDevanagari-Bold.ttf
python=/usr/bin/python3
[ -f "$source_font" ] || { echo "missing $source_font: apt-get install fonts-noto-core" >&2; exit 1; }
command -v hb-shape >/dev/null || { echo "missing hb-shape: apt-get install libharfbuzz-bin" >&2; exit 1; }
"$python" -c 'import fontTools' 2>/dev/null || { echo "missing fontTools: apt-get install python3-fonttools" >&2; exit 1; }
"$python" tools/hindi-font/build.py "$source_font" src/App/localization/HindiConverter.Tables.cs \
  src/Game/resources/Fonts/LittleCityDevanagari-Bold.ttf

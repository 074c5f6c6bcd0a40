#!/usr/bin/env bash
# Rebuilds src/Game/resources/Fonts/LittleCityThai-Bold.ttf from Debian's Loma Bold (TLWG), cut down to the Thai
# characters of the shipped texts. Loma draws its vowel and tone marks in place without shaping, which the game's
# one-glyph-per-character labels need. Run it whenever a text changes; a test fails while a character has no glyph.
# Needs: apt-get install fonts-tlwg-loma-ttf python3-fonttools
set -euo pipefail
cd "$(dirname "$0")/../.."
source_font=/usr/share/fonts/truetype/tlwg/Loma-Bold.ttf
python=/usr/bin/python3
[ -f "$source_font" ] || { echo "missing $source_font: apt-get install fonts-tlwg-loma-ttf" >&2; exit 1; }
"$python" -c 'import fontTools' 2>/dev/null || { echo "missing fontTools: apt-get install python3-fonttools" >&2; exit 1; }
"$python" tools/thai-font/subset.py "$source_font" src/Game/resources/Fonts/LittleCityThai-Bold.ttf

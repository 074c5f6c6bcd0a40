#!/usr/bin/env bash
# Rebuilds src/Game/resources/Fonts/LittleCityCJK-Bold.otf from Debian's Noto Sans CJK. Run it whenever a
# text in src/Game/resources/Localization/Text changes; a test fails while a shipped character has no glyph.
# Needs: apt-get install fonts-noto-cjk python3-fonttools
set -euo pipefail
cd "$(dirname "$0")/../.."
source_font=/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc
python=/usr/bin/python3
[ -f "$source_font" ] || { echo "missing $source_font: apt-get install fonts-noto-cjk" >&2; exit 1; }
"$python" -c 'import fontTools' 2>/dev/null || { echo "missing fontTools: apt-get install python3-fonttools" >&2; exit 1; }
"$python" tools/cjk-font/subset.py "$source_font" src/Game/resources/Fonts/LittleCityCJK-Bold.otf

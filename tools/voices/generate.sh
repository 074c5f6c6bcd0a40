#!/usr/bin/env bash
# Speaks every voice key of tools/sounds/keys.tsv in every language of voices.tsv with espeak-ng, from the
# texts in texts/<code>.tsv, and writes src/Game/resources/Sounds/Voice/<code>/<file>.ogg.
# Each line is trimmed of leading and trailing silence, softened, normalised to -3 dBFS and given short fades.
# Usage: generate.sh [code ...] (no codes: every language).
# Needs: espeak-ng, sox, oggenc (apt-get install espeak-ng sox vorbis-tools). The output is the same on every run.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../.." && pwd)
out="$root/src/Game/resources/Sounds/Voice"
for tool in espeak-ng sox oggenc; do
  command -v "$tool" >/dev/null || { echo "$tool is missing: apt-get install espeak-ng sox vorbis-tools" >&2; exit 1; }
done

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
awk -F'\t' '!/^#/ && $2 == "Voice" { print $1 }' "$root/tools/sounds/keys.tsv" | sort > "$work/keys"

status=0
while IFS=$'\t' read -r code voice speed pitch _; do
  [[ -z "$code" || "$code" == \#* ]] && continue
  # With codes given, only those languages are spoken again.
  [[ $# -eq 0 || " $* " == *" $code "* ]] || continue
  texts="$here/texts/$code.tsv"
  cut -f1 "$texts" | sort > "$work/have"
  if ! diff -q "$work/keys" "$work/have" >/dev/null; then
    echo "$code: texts/$code.tsv does not hold exactly the voice keys:" >&2
    diff "$work/keys" "$work/have" >&2 || true
    status=1
    continue
  fi
  rm -rf "${out:?}/$code"
  mkdir -p "$out/$code"
  while IFS=$'\t' read -r key text; do
    file=${key#v_}
    file=${file//./_}
    printf '%s\n' "$text" > "$work/text"
    espeak-ng -v "$voice+f3" -s "$speed" -p "$pitch" -f "$work/text" -w "$work/raw.wav"
    sox -R "$work/raw.wav" "$work/trimmed.wav" silence 1 0.02 0.3% reverse silence 1 0.02 0.3% reverse
    sox -R "$work/trimmed.wav" -r 16000 -c 1 "$work/line.wav" gain -6 highpass 90 treble -4 norm -3 fade t 0.01 0 0.06 pad 0.04 0.08
    oggenc -Q -q -1 --serial 1 -o "$out/$code/$file.ogg" "$work/line.wav"
  done < "$texts"
done < "$here/voices.tsv"
du -sh "$out"
exit $status

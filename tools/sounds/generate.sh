#!/usr/bin/env bash
# Renders every effect and music key of keys.tsv with SoundSynth, encodes them to Ogg Vorbis under
# src/Game/resources/Sounds/{Sfx,Music}, and rewrites src/Game/resources/Sounds/SoundsConfig.json.
# Needs: dotnet, oggenc (vorbis-tools). The output is the same on every run.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
keys="$root/tools/sounds/keys.tsv"
out="$root/src/Game/resources/Sounds"
command -v oggenc >/dev/null || { echo "oggenc is missing: apt-get install vorbis-tools" >&2; exit 1; }

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet build "$root/tools/SoundSynth" -c Release -v quiet -nologo >/dev/null
synth=(dotnet "$root/tools/SoundSynth/bin/Release/net10.0/LittleCity.SoundSynth.dll")
"${synth[@]}" render "$keys" "$work"

# Effects are short (the Vorbis header dominates), music is long: a lower quality keeps the tunes small.
declare -A quality=([Sfx]=2 [Music]=1)
for group in Sfx Music; do
  mkdir -p "$out/$group"
  rm -f "$out/$group"/*.ogg
  for wav in "$work/$group"/*.wav; do
    name=$(basename "$wav" .wav)
    oggenc -Q -q "${quality[$group]}" --serial 1 -o "$out/$group/$name.ogg" "$wav"
  done
done

"${synth[@]}" config "$keys" "$out/SoundsConfig.json"
du -sh "$out/Sfx" "$out/Music"

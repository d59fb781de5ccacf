#!/usr/bin/env bash
# Time from launch to the hangar on a first start (fresh settings and data folders, so the content pack is built),
# then on a second start (pack present), under Xvfb, for each desktop build given (default: this tree's Release
# build), interleaved over the rounds asked for. Needs xvfb-run (apt-get install xvfb xauth).
# Usage: bench/first-start-time.sh [rounds] [path/to/Vexmoor.dll ...]
set -euo pipefail
cd "$(dirname "$0")/.."
rounds="${1:-3}"
shift || true
builds=("$@")
if [ ${#builds[@]} -eq 0 ]; then
  dotnet build src/Vexmoor.Desktop -c Release -v quiet -nologo >/dev/null
  builds=("src/Vexmoor.Desktop/bin/Release/net10.0/Vexmoor.dll")
fi
tmp="$(mktemp -d)"
trap 'rm -rf "$tmp"' EXIT
# one start: seconds from launch until the hangar's first frame, when the script quits
start() {
  local dll="$1" home="$2"
  local t0 t1
  t0=$(date +%s.%N)
  env XDG_CONFIG_HOME="$home/config" XDG_DATA_HOME="$home/data" VEXMOOR_NO_AUDIO=1 VEXMOOR_NETWORK=off \
    VEXMOOR_EXIT_AFTER_FRAMES=3000 VEXMOOR_INPUT_SCRIPT="scene MainScreen; quit" \
    xvfb-run -a -s "-screen 0 1280x800x24" dotnet "$dll" >/dev/null 2>&1
  t1=$(date +%s.%N)
  echo "$t1 - $t0" | bc
}
# the Xvfb server's own start, timed alone, for reference
xvfb() {
  local t0 t1
  t0=$(date +%s.%N)
  xvfb-run -a -s "-screen 0 1280x800x24" true
  t1=$(date +%s.%N)
  echo "$t1 - $t0" | bc
}
for r in $(seq 1 "$rounds"); do
  base=$(xvfb)
  for dll in "${builds[@]}"; do
    home="$tmp/$r-$(echo "$dll" | md5sum | cut -c1-8)"
    first=$(start "$dll" "$home")
    second=$(start "$dll" "$home")
    printf '%s round %d: first start %.2f s, second start %.2f s (Xvfb alone %.2f s)\n' "$dll" "$r" "$first" "$second" "$base"
  done
done

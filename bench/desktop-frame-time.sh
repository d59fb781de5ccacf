#!/usr/bin/env bash
# Frame time of the desktop under Xvfb (Mesa's software renderer): the EngineBench scene, twenty jets over the
# terrain and 200 GUI items at 960x640, drawn as fast as it goes, then at the normal 60 frames a second cap.
# Needs xvfb-run (apt-get install xvfb xauth). Usage: bench/desktop-frame-time.sh [frames] [scene]
set -euo pipefail
cd "$(dirname "$0")/.."
frames="${1:-600}"
scene="${2:-EngineBench}"
dotnet build src/Vexmoor.Desktop -c Release -v quiet -nologo >/dev/null
tmp="$(mktemp -d)"
trap 'rm -rf "$tmp"' EXIT
run() {
  env XDG_CONFIG_HOME="$tmp/config" XDG_DATA_HOME="$tmp/data" VEXMOOR_SCENE="$scene" \
    VEXMOOR_EXIT_AFTER_FRAMES="$frames" VEXMOOR_FRAME_STATS=1 VEXMOOR_NO_AUDIO=1 "$@" \
    xvfb-run -a -s "-screen 0 1280x800x24" dotnet src/Vexmoor.Desktop/bin/Release/net10.0/Vexmoor.dll 2>/dev/null \
    | grep '^frame-stats'
}
echo "uncapped:"; run VEXMOOR_UNCAPPED=1
echo "capped at 60:"; run

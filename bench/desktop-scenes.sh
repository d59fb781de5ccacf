#!/usr/bin/env bash
# Frame work of the near-empty Demo scene, the hangar and a sortie (the SortieStandIn start into Mission01) under
# Xvfb at 960x640 (Mesa's software renderer), uncapped, in one series: the three scenes in turn, each run REPS times,
# then the median over the runs of each scene's mean and 95th-percentile work per frame (engine step and drawing,
# without the wait for the finished picture), and the hangar's and the sortie's 95th percentile over the Demo's.
# Needs xvfb-run. Other developers measuring on the same machine: set CORES (e.g. CORES=8-11) to pin the runs.
# Usage: bench/desktop-scenes.sh [reps] [frames]
set -euo pipefail
cd "$(dirname "$0")/.."
reps="${1:-3}"
frames="${2:-600}"
dotnet build src/Vexmoor.Desktop -c Release -v quiet -nologo >/dev/null
tmp="$(mktemp -d)"
trap 'rm -rf "$tmp"' EXIT
pin=()
if [ -n "${CORES:-}" ]; then pin=(taskset -c "$CORES"); fi
for r in $(seq "$reps"); do
  for scene in Demo MainScreen SortieStandIn; do
    rm -rf "$tmp/config" "$tmp/data"
    line="$(env XDG_CONFIG_HOME="$tmp/config" XDG_DATA_HOME="$tmp/data" VEXMOOR_SCENE="$scene" \
      VEXMOOR_EXIT_AFTER_FRAMES="$frames" VEXMOOR_FRAME_STATS=1 VEXMOOR_NO_AUDIO=1 VEXMOOR_UNCAPPED=1 \
      "${pin[@]}" xvfb-run -a -s "-screen 0 1280x800x24" dotnet src/Vexmoor.Desktop/bin/Release/net10.0/Vexmoor.dll 2>/dev/null \
      | grep '^frame-stats-scene' | tail -1)"
    mean="$(sed -n 's/.* work-mean-ms=\([0-9.]*\).*/\1/p' <<<"$line")"
    p95="$(sed -n 's/.* work-p95-ms=\([0-9.]*\).*/\1/p' <<<"$line")"
    echo "run $r $scene work-mean-ms=$mean work-p95-ms=$p95"
    echo "$mean" >>"$tmp/$scene.mean"
    echo "$p95" >>"$tmp/$scene.p95"
  done
done
median() { sort -g "$1" | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
demo="$(median "$tmp/Demo.p95")"
for scene in Demo MainScreen SortieStandIn; do
  p95="$(median "$tmp/$scene.p95")"
  echo "median $scene work-mean-ms=$(median "$tmp/$scene.mean") work-p95-ms=$p95 over-demo=$(awk -v a="$p95" -v b="$demo" 'BEGIN { printf "%.2f", (b > 0) ? a / b : 0 }')"
done

#!/usr/bin/env bash
# The idle mark: the start screen left untouched for MEASURE s (after WARMUP s) against the bare
# program that only clears and presents at the same 60 frames a second; both Release builds, taken
# in turn RUNS times at SIZE:   idle.sh [RUNS] [SIZE] [MEASURE]
set -euo pipefail
runs=${1:-3}; size=${2:-1280x720}; measure=${3:-30}; warmup=5
here=$(cd "$(dirname "$0")" && pwd); root=$(cd "$here/../.." && pwd)
game=$root/src/Nursery.Desktop/bin/Release/net10.0/Nursery.Desktop
bare=$root/bench/Nursery.BareWindow/bin/Release/net10.0/Nursery.BareWindow
work=$(mktemp -d /tmp/idle.XXXXXX)
for run in $(seq "$runs"); do
  b=$("$here/window-cpu.sh" $warmup "$measure" "$size" -- "$bare" --clear)
  g=$("$here/window-cpu.sh" $warmup "$measure" "$size" -- "$game" --data-dir "$work/data-$run")
  bc=$(sed 's/.*cpu_ms_per_s=\([0-9.]*\).*/\1/' <<<"$b"); gc=$(sed 's/.*cpu_ms_per_s=\([0-9.]*\).*/\1/' <<<"$g")
  awk -v n="$run" -v b="$bc" -v g="$gc" 'BEGIN { printf "run %d  bare clear-and-present %6.1f ms/s  game start screen %6.1f ms/s  ratio %.2f\n", n, b, g, g / b }'
done

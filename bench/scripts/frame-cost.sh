#!/usr/bin/env bash
# The frame cost mark: in each room, the game's processor time a frame against the bare program
# replaying that room's frame (its quads, shapes and texts) straight to the window. Both Release
# builds; each room's frame is recorded first (--record-frame), then the two are measured in turn,
# RUNS times, WARMUP s then MEASURE s each, at SIZE:
#   frame-cost.sh [RUNS] [SIZE]      e.g. frame-cost.sh 2 1280x720
# The care room is measured with a tool carried to and fro (a pointer script), the others standing.
# Both windows are SIZE: the game opens at 1280 x 720, so at any other size its script makes the
# window SIZE before the first frame (a scripted run counts every frame as touched, so no room
# idles there: the game's figure is if anything high) and the bare program opens at SIZE.
set -euo pipefail
runs=${1:-2}; size=${2:-1280x720}; warmup=6; measure=10
width=${size%x*}; height=${size#*x}
here=$(cd "$(dirname "$0")" && pwd); root=$(cd "$here/../.." && pwd)
game=$root/src/Nursery.Desktop/bin/Release/net10.0/Nursery.Desktop
bare=$root/bench/Nursery.BareWindow/bin/Release/net10.0/Nursery.BareWindow
work=$(mktemp -d /tmp/frame-cost.XXXXXX)
carry=$work/carry.txt
resize=$work/resize.txt
{ [ "$size" = 1280x720 ] || echo "1 window $width $height"; } > "$resize"
{ cat "$resize"; echo "60 700 150 down"; for f in $(seq 120 60 6000); do
    if (( (f / 60) % 2 )); then echo "$f 960 690 move"; else echo "$f 960 480 move"; fi; done; } > "$carry"
fps() { grep -o '[0-9.]* frames per second' "$1" | tail -1 | cut -d' ' -f1; }
per_frame() { # cpu_ms_per_s line, log -> ms a frame
  local cpu; cpu=$(sed 's/.*cpu_ms_per_s=\([0-9.]*\).*/\1/' <<<"$1")
  awk -v c="$cpu" -v f="$(fps "$2")" 'BEGIN { printf "%.2f", c / f }'
}
for room in MainScene BabiesRoom Cravings Clinic Kitchen MomDressUp BabiesDressUp; do
  args=(--scene "$room" --data-dir "$work/data-$room")
  if [ "$room" = BabiesRoom ]; then args+=(--script "$carry" --window-shot "$work/$room.png")
  elif [ -s "$resize" ]; then args+=(--script "$resize" --window-shot "$work/$room.png"); fi
  xvfb-run -a -s "-screen 0 ${size}x24" "$game" "${args[@]}" --frames 400 --record-frame "$work/$room/frame.txt" >/dev/null 2>&1
  for run in $(seq "$runs"); do
    b=$("$here/window-cpu.sh" $warmup $measure "$size" -- "$bare" --window "$size" --replay "$work/$room/frame.txt")
    g=$("$here/window-cpu.sh" $warmup $measure "$size" -- "$game" "${args[@]}" --measure)
    bf=$(per_frame "$b" "${b##*log=}"); gf=$(per_frame "$g" "${g##*log=}")
    awk -v r="$room" -v n="$run" -v b="$bf" -v g="$gf" 'BEGIN { printf "%-14s run %d  bare replay %6.2f ms  game %6.2f ms  ratio %.2f\n", r, n, b, g, g / b }'
  done
done

#!/usr/bin/env bash
# The memory and room change marks, from one walk through every room: the game goes from the start
# screen into each room and back ROUNDS times (rooms.sh: 12 changes a round, 17 rounds = 204).
#   room-walk.sh [ROUNDS] [GAME]      e.g. room-walk.sh 17 /tmp/native/Nursery.Desktop
# GAME is the Release build unless told; the program as shipped is a native publish:
#   dotnet publish -c Release -r linux-x64 src/Nursery.Desktop -o DIR   (then DIR/Nursery.Desktop)
# Memory: the working set at the start screen's first frame (the game logs it) against the highest
# working set over the walk, sampled from /proc every 0.2 s until the last frame (whose window
# shot, which the walk needs to draw into the window, is left out), and the process's own peak.
# Room change: each change logs the time from the tap to the room uncovered; for each destination
# the fastest, the median and the slowest, against the curtain's authored time (its slide in, the
# advert scene's wait and its slide out: 3 x 0.6 s into a room; the start screen is reached without
# the advert scene, 2 x 0.6 s).
set -euo pipefail
rounds=${1:-17}
here=$(cd "$(dirname "$0")" && pwd); root=$(cd "$here/../.." && pwd)
game=${2:-$root/src/Nursery.Desktop/bin/Release/net10.0/Nursery.Desktop}
work=$(mktemp -d /tmp/room-walk.XXXXXX)
"$here/rooms.sh" "$rounds" > "$work/rooms.txt" 2> "$work/frames.txt"
frames=$(cut -d' ' -f2 "$work/frames.txt")
# A family whose story is told, made by a first start; adverts fail to load, so that none stops the walk.
# (its first 450 frames answer the age gate and the tracking question).
xvfb-run -a -s "-screen 0 1920x1080x24" "$game" --data-dir "$work/data" --scene MainScene --script "$work/rooms.txt" \
  --frames 450 --window-shot "$work/first.png" >/dev/null 2>&1
grep -q '"StoryToTell": 1' "$work/data/preferences.json" || { echo "the first start made no family to walk with"; exit 1; }
sed -i 's/"StoryToTell": 1/"StoryToTell": 0/' "$work/data/preferences.json"
echo '{"failToLoad": true}' > "$work/data/ads-settings.json"
args=(--data-dir "$work/data" --scene MainScene --script "$work/rooms.txt" --frames "$frames" --window-shot "$work/last.png")
xvfb-run -a -s "-screen 0 1920x1080x24" "$game" "${args[@]}" > "$work/game.log" 2>&1 &
runner=$!
pid=""
for _ in $(seq 100); do
  pid=$(pgrep -n -f -x "$(printf '%s ' "$game" "${args[@]}" | sed 's/ $//')" || true)
  [ -n "$pid" ] && break
  sleep 0.1
done
[ -n "$pid" ] || { echo "the game did not start"; cat "$work/game.log"; exit 1; }
: > "$work/rss.txt"
while kill -0 "$pid" 2>/dev/null && ! grep -q "Screenshot saved" "$work/game.log"; do
  awk '/VmRSS/ { print $2 }' "/proc/$pid/status" >> "$work/rss.txt" 2>/dev/null || true
  sleep 0.2
done
wait "$runner" || true
first=$(grep -o 'first frame was drawn .*peak memory so far [0-9]* MB' "$work/game.log" | grep -o '[0-9]* MB$' | cut -d' ' -f1)
peak=$(sort -n "$work/rss.txt" | tail -1 | awk '{ printf "%.0f", $1 / 1024 }')
whole=$(grep -o 'frames; peak memory [0-9]* MB' "$work/game.log" | grep -o '[0-9]* MB' | cut -d' ' -f1)
changes=$(grep -c 'Room change to' "$work/game.log" || true)
awk -v f="$first" -v p="$peak" -v w="$whole" -v n="$changes" 'BEGIN {
  printf "memory: %d room changes, first frame %d MB, peak over the walk %d MB: %.2f (mark 1.25); with the last frame'"'"'s window shot %d MB\n", n, f, p, p / f, w }'
grep -o 'Room change to [A-Za-z]*: [0-9.]* s' "$work/game.log" | awk '{ sub(":", "", $4); print $4, $5 }' | sort -k1,1 -k2,2n |
  awk '{ t[$1] = t[$1] " " $2; n[$1]++ }
       END { for (r in t) { split(substr(t[r], 2), v, " "); authored = (r == "MainScene") ? 1.2 : 1.8
             printf "%-14s %3d changes  fastest %.3f s  median %.3f s  slowest %.3f s  (authored %.1f s, mark %.1f s)\n", r, n[r], v[1], v[int((n[r] + 1) / 2)], v[n[r]], authored, authored + 0.1 } }' | sort
echo "load average $(cut -d' ' -f1-3 /proc/loadavg); log $work/game.log"

#!/usr/bin/env bash
# Writes a pointer script (canvas points, y up) that answers the age gate and the tracking question,
# then goes from the start screen into each room in turn and home again, ROUNDS times over the six
# rooms: 2 x 6 x ROUNDS room changes, each given 150 frames (the curtain takes 1.8 s).
#   rooms.sh ROUNDS > rooms.txt   (and the frame count to pass to --frames is printed on stderr)
set -euo pipefail
rounds=${1:-17}
echo "150 960 220 down"; echo "153 960 220 up"
echo "280 700 290 down"; echo "283 700 290 up"
frame=450
for _ in $(seq "$rounds"); do
  for k in 0 1 2 3 4 5; do
    x=$(awk -v k="$k" 'BEGIN { printf "%d", 960 + (k - 2.5) * 238 }')
    echo "$frame $x 250 down"; echo "$((frame + 3)) $x 250 up"
    frame=$((frame + 150))
    echo "$frame 130 950 down"; echo "$((frame + 3)) 130 950 up"
    frame=$((frame + 150))
  done
done
echo "frames: $((frame + 60))" >&2

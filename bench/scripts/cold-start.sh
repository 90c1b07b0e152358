#!/usr/bin/env bash
# The cold-start mark: the game's first start (a fresh data folder each time) against the bare raylib
# window, both native publishes for this machine, taken in turn PAIRS times; each line is one pair
# (first frame after process start, and the peak working set by then), then the medians and the
# load average. Publishes into OUT unless told not to:   cold-start.sh [PAIRS] [OUT] [--no-publish]
# Run it under a display of the window's size:
#   xvfb-run -a -s "-screen 0 1280x720x24" bench/scripts/cold-start.sh 12
set -euo pipefail
pairs=${1:-12}; out=${2:-/tmp/nursery-cold}; publish=${3:-}
here=$(cd "$(dirname "$0")" && pwd); root=$(cd "$here/../.." && pwd)
if [ "$publish" != --no-publish ]; then
  dotnet publish "$root/src/Nursery.Desktop" -c Release -r linux-x64 -o "$out/game" -nologo -v q >/dev/null
  dotnet publish "$root/bench/Nursery.BareWindow" -c Release -r linux-x64 -o "$out/bare" -nologo -v q >/dev/null
fi
lines=$(mktemp)
for pair in $(seq "$pairs"); do
  b=$("$out/bare/Nursery.BareWindow" 2>&1 | sed -n 's/.*drawn \([0-9]*\) ms.*peak memory \([0-9]*\) MB.*/\1 \2/p')
  data=$(mktemp -d)
  g=$("$out/game/Nursery.Desktop" --data-dir "$data" --quit-at-scene MainScene 2>&1 | sed -n 's/.*first frame was drawn \([0-9]*\) ms.*peak memory so far \([0-9]*\) MB.*/\1 \2/p')
  rm -rf "$data"
  echo "$pair $b $g" | tee -a "$lines" | awk '{ printf "pair %2d  bare %4d ms %4d MB  game %4d ms %4d MB  ratio %.2f\n", $1, $2, $3, $4, $5, $4 / $2 }'
done
median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
bt=$(cut -d' ' -f2 "$lines" | median); gt=$(cut -d' ' -f4 "$lines" | median)
bm=$(cut -d' ' -f3 "$lines" | median); gm=$(cut -d' ' -f5 "$lines" | median)
awk -v bt="$bt" -v gt="$gt" -v bm="$bm" -v gm="$gm" 'BEGIN { printf "medians  bare %s ms %s MB  game %s ms %s MB  ratio %.2f\n", bt, bm, gt, gm, gt / bt }'
echo "load average: $(cut -d' ' -f1-3 /proc/loadavg)"
rm -f "$lines"

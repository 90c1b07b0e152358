#!/usr/bin/env bash
# Runs one program in a window on its own virtual screen and prints the processor time it spends
# (all its threads, the software renderer's included), read from /proc/<pid>/stat over a measured
# stretch after a warm-up, with its peak working set:
#   window-cpu.sh WARMUP_S MEASURE_S WIDTHxHEIGHT -- program args...
# prints: cpu_ms_per_s=<ms of processor time a second> peak_mb=<peak working set> log=<its output>
set -euo pipefail
warmup=$1; measure=$2; size=$3; shift 4
log=$(mktemp /tmp/window-cpu.XXXXXX.log)
xvfb-run -a -s "-screen 0 ${size}x24" "$@" >"$log" 2>&1 &
runner=$!
pid=""
# The program is the newest process whose command line is the one asked for.
for _ in $(seq 100); do
  pid=$(pgrep -n -f -x "$(printf '%s ' "$@" | sed 's/ $//')" || true)
  [ -n "$pid" ] && break
  sleep 0.1
done
[ -n "$pid" ] || { echo "the program did not start"; cat "$log"; exit 1; }
ticks=$(getconf CLK_TCK)
cpu() { awk '{print $14 + $15}' "/proc/$pid/stat"; }
sleep "$warmup"
a=$(cpu); t0=$(date +%s.%N)
sleep "$measure"
b=$(cpu); t1=$(date +%s.%N)
peak=$(awk '/VmHWM/ {print $2}' "/proc/$pid/status")
kill "$pid" 2>/dev/null || true
wait "$runner" 2>/dev/null || true
awk -v a="$a" -v b="$b" -v t0="$t0" -v t1="$t1" -v hz="$ticks" -v peak="$peak" -v logfile="$log" \
  'BEGIN { printf "cpu_ms_per_s=%.1f peak_mb=%.0f log=%s\n", (b - a) * 1000 / hz / (t1 - t0), peak / 1024, logfile }'

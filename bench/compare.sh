#!/usr/bin/env bash
# Usage: bench/compare.sh [RUNS]
# Builds Release, then on each screen kind runs the game (brought there by its script under bench/screens/)
# and the bare window in turn, RUNS times each (default 5), and prints the median of every figure for both
# with the ratio game / bare window, and the median start-up over every run; then times the whole-game headless
# walk. BENCH_FRAMES (default 600) sets the frames measured on each screen.
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-5}
frames=${BENCH_FRAMES:-600}
case "$runs" in ''|*[!0-9]*|0) echo "usage: bench/compare.sh [RUNS]  (RUNS a whole number, 1 or more)" >&2; exit 2 ;; esac

if [ -z "${DISPLAY:-}" ]; then
  command -v xvfb-run >/dev/null 2>&1 || { echo "No display and no xvfb-run: install Debian's 'xvfb' package." >&2; exit 1; }
  exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$@"
fi

echo "Building Release..." >&2
dotnet build -c Release -nologo -v q src/Casebook.Desktop >/dev/null
dotnet build -c Release -nologo -v q bench/BareWindow >/dev/null
dotnet build -c Release -nologo -v q bench/WalkBench >/dev/null
game=src/Casebook.Desktop/bin/Release/net10.0/Casebook.Desktop
bare=bench/BareWindow/bin/Release/net10.0/BareWindow

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
results=$work/results

# Keeps the "name value" figure lines of one run, tagged with the screen and the side.
figures() {
  local screen=$1 side=$2 out=$3
  awk -v s="$screen" -v w="$side" 'NF == 2 && $1 ~ /^[a-z_0-9]+$/ && $2 ~ /^[0-9.]+$/ { print s, w, $1, $2 }' "$out" >>"$results"
}

screens=(map conversation place verdict practice-padlock notebook)
for screen in "${screens[@]}"; do
  for ((i = 1; i <= runs; i++)); do
    echo "  $screen: run $i of $runs" >&2
    data=$work/data-$screen-$i
    if ! "$game" --data-dir "$data" --seed 1 --date 2026-01-10 --script "bench/screens/$screen.txt" \
        --bench-frames "$frames" >"$work/out" 2>"$work/err"; then
      echo "The game failed on bench/screens/$screen.txt:" >&2
      cat "$work/err" >&2
      exit 1
    fi
    figures "$screen" game "$work/out"
    "$bare" "$frames" >"$work/out" 2>/dev/null
    figures "$screen" bare "$work/out"
  done
done

echo "  the whole-game walk, $runs timed runs" >&2
walk=$(dotnet run -c Release --no-build --project bench/WalkBench -- "$runs" | awk '$1 == "walk_ms_median" { print $2 }')

echo
echo "Medians of $runs alternating runs, $frames frames on each screen; ratio = game / bare window."
figs="startup_ms frame_cpu_ms_p50 frame_cpu_ms_p99 rss_mb alloc_bytes_per_frame alloc_bytes_per_frame_mean alloc_bytes_per_frame_steady"
sort -k1,1 -k3,3 -k2,2 -k4,4g "$results" | awk -v order="${screens[*]}" -v figorder="$figs" '
  BEGIN { figs = split(figorder, name, " "); for (f = 1; f <= figs; f++) rank[name[f]] = f }
  { key = $1 SUBSEP $3 SUBSEP $2; n[key]++; v[key, n[key]] = $4; seen[$1 SUBSEP $3] = 1
    if (!($3 in rank)) { rank[$3] = ++figs; name[figs] = $3 } }
  function median(k,   c) { c = n[k]; if (c == 0) return ""; return c % 2 ? v[k, (c + 1) / 2] : (v[k, c / 2] + v[k, c / 2 + 1]) / 2 }
  END {
    printf "%-17s %-29s %12s %12s %10s\n", "screen", "figure", "game", "bare", "ratio"
    ns = split(order, sc, " ")
    for (i = 1; i <= ns; i++)
      for (f = 1; f <= figs; f++) {
        if (!((sc[i] SUBSEP name[f]) in seen)) continue
        g = median(sc[i] SUBSEP name[f] SUBSEP "game"); b = median(sc[i] SUBSEP name[f] SUBSEP "bare")
        r = b > 0 ? sprintf("%.2fx", g / b) : (g == 0 ? "=" : "-")
        extra = name[f] == "rss_mb" ? sprintf("  %+.0f MB", g - b) : ""
        printf "%-17s %-29s %12.3f %12.3f %10s%s\n", sc[i], name[f], g, b, r, extra
      }
  }'
# Every run starts the same way whatever screen its script goes on to, so all its starts measure one thing: pooled,
# their median is steadier than any one screen's.
awk '$3 == "startup_ms" { v[$2, ++n[$2]] = $4 }
  function median(side,   c, i, j, t, a) {
    c = n[side]; for (i = 1; i <= c; i++) a[i] = v[side, i]
    for (i = 2; i <= c; i++) { t = a[i]; for (j = i - 1; j >= 1 && a[j] > t; j--) a[j + 1] = a[j]; a[j + 1] = t }
    return c % 2 ? a[(c + 1) / 2] : (a[c / 2] + a[c / 2 + 1]) / 2 }
  END { g = median("game"); b = median("bare")
        printf "startup over all %d starts of each: game %.3f, bare %.3f, ratio %.2fx\n", n["game"], g, b, g / b }' "$results"
echo "whole-game headless walk: walk_ms_median $walk"

#!/usr/bin/env bash
# Runs every test of the solution. The window tests need a display: without one, the run goes under
# xvfb-run, and Xvfb is installed from Debian's packages first when it is missing and we are root.
set -euo pipefail
cd "$(dirname "$0")"

runner=()
if [ -z "${DISPLAY:-}" ]; then
  if ! command -v xvfb-run >/dev/null 2>&1; then
    if [ "$(id -u)" = "0" ] && command -v apt-get >/dev/null 2>&1; then
      echo "Installing Xvfb (Debian package xvfb) for the window tests..."
      export DEBIAN_FRONTEND=noninteractive
      apt-get update -qq >/dev/null
      apt-get install -y -qq xvfb xauth fonts-dejavu-core >/dev/null
    else
      echo "No display and no xvfb-run: install Debian's 'xvfb' package (or run with a DISPLAY)." >&2
      exit 1
    fi
  fi
  runner=(xvfb-run -a -s "-screen 0 2560x1440x24")
fi

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
"${runner[@]}" dotnet test Casebook.slnx "$@" 2>&1 | tee "$log" || status=$?

# One closing line for the whole run, summed over the test projects.
awk '/^(Passed|Failed)!/ {
       for (i = 1; i <= NF; i++) {
         if ($i == "Passed:") p += $(i + 1) + 0
         if ($i == "Failed:") f += $(i + 1) + 0
         if ($i == "Skipped:") s += $(i + 1) + 0
       }
     }
     END { printf "Tests: %d passed, %d failed, %d skipped\n", p, f, s }' "$log"
exit "$status"

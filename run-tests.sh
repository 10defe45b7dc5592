#!/usr/bin/env bash
# Runs every test of the solution. The window tests need a display: without one, the run goes under
# xvfb-run, and Xvfb is installed from Debian's packages first when it is missing and we are root.
set -euo pipefail
cd "$(dirname "$0")"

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
  exec xvfb-run -a -s "-screen 0 1280x720x24" dotnet test Casebook.slnx "$@"
fi
exec dotnet test Casebook.slnx "$@"

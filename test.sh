#!/usr/bin/env bash
# Runs every test; the window test gets a virtual display when there is no real one, kept from resetting when
# one test's window closes (a reset refuses the next test's window).
set -euo pipefail
cd "$(dirname "$0")"
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  exec xvfb-run -a -s "-screen 0 1280x1024x24 -noreset" dotnet test DrinkSim.slnx "$@"
fi
exec dotnet test DrinkSim.slnx "$@"

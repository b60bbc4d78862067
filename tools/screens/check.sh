#!/usr/bin/env bash
# Renders every screen once (into SCREENS_OUT, or a temporary folder) and fails when a PNG is missing or blank.
# Expects the solution built in Release; gets a virtual display when there is no real one.
set -euo pipefail
cd "$(dirname "$0")/../.."
out="${SCREENS_OUT:-$(mktemp -d -t virurar-screens-XXXXXX)}"
run=(dotnet run -c Release --no-build --project tools/screens -- "$out")
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  # A display number of its own, away from the :99 other xvfb-run jobs reach for first, and no server reset when
  # the last window closes, which would refuse the next screen's window.
  xvfb-run -a -n $((100 + RANDOM % 900)) -s "-screen 0 1280x1024x24 -noreset" "${run[@]}"
else
  "${run[@]}"
fi

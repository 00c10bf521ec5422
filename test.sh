#!/usr/bin/env bash
# Checks the format, builds, and runs every test. Pictures from the window tests are left in artifacts/screens.
# With --long, runs only the endurance tests, at their full size: hours of random play, 100 kills, thousands of damaged files.
set -uo pipefail
cd "$(dirname "$0")" || exit
source scripts/prepare.sh

selection=()
case "$*" in
  "") ;;
  --long)
    export DELVORA_LONG_TESTS=1
    selection=(--filter Category=Endurance --logger "console;verbosity=detailed" --logger trx)
    ;;
  *)
    echo "Usage: $0 [--long]" >&2
    exit 2
    ;;
esac

require_sdk
require_packages "${WINDOW_NEEDS[@]}" "${TEST_NEEDS[@]}"
results=artifacts/test-results
rm -rf "$results"
failed_steps=0

step() {
  echo "== $1"
  "${@:2}" && return
  echo "== $1: FAILED"
  failed_steps=$((failed_steps + 1))
  return 1
}

# Adds up one of the counters in the test reports.
count() {
  cat "$results"/*.trx 2>/dev/null | grep -o "<Counters [^>]*" | grep -o " $1=\"[0-9]*" | awk -F'"' '{ sum += $2 } END { print sum + 0 }'
}

step Format dotnet format whitespace --folder --exclude artifacts --verify-no-changes
step Style dotnet format style --verify-no-changes
step Boundary scripts/build-without-spare.sh
if step Build dotnet build -c Release -v q; then
  # One project at a time, so that the tests that play in real time have the processor to themselves.
  step Tests env -u WAYLAND_DISPLAY xvfb-run -a -s "-screen 0 2560x1440x24 -noreset" \
    dotnet test -c Release --no-build -m:1 "${selection[@]}"
fi

# A step that fails without a failing test, such as the build, counts as one failure.
passed=$(count passed)
failed=$(count failed)
echo "$passed passed, $((failed > 0 ? failed + failed_steps - 1 : failed_steps)) failed"
((failed_steps == 0 && failed == 0 && passed > 0))

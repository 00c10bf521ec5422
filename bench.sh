#!/usr/bin/env bash
# Prints one "name value" line per figure. Name groups to run only those: ./bench.sh mesh dig
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prepare.sh

require_sdk
require_packages "${WINDOW_NEEDS[@]}" "${TEST_NEEDS[@]}"
quietly dotnet build bench/Delvora.Bench -c Release
exec env -u WAYLAND_DISPLAY LIBGL_ALWAYS_SOFTWARE=1 SDL_AUDIO_DRIVER=dummy \
  xvfb-run -a -s "-screen 0 1280x720x24 -noreset" dotnet artifacts/bin/Delvora.Bench/release/Delvora.Bench.dll "$@"

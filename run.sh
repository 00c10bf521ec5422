#!/usr/bin/env bash
# Builds the game and starts it. Flags are passed on: ./run.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prepare.sh"

require_sdk
require_packages "${WINDOW_NEEDS[@]}"
game=$root/artifacts/bin/Delvora.Desktop/release/Delvora.dll
[[ -f $game ]] || echo "Building Delvora; the first time takes a minute." >&2
quietly dotnet build "$root/src/Delvora.Desktop" -c Release
exec dotnet "$game" "$@"

#!/usr/bin/env bash
# Prints one "name value" line per figure. Name groups to run only those: ./bench.sh mesh dig
set -euo pipefail
cd "$(dirname "$0")"
dotnet build bench/Delvora.Bench -c Release -v q --nologo >&2
exec dotnet artifacts/bin/Delvora.Bench/release/Delvora.Bench.dll "$@"

#!/usr/bin/env bash
# Builds the game from a copy without the spare code, to show that nothing the game runs leans on it.
set -euo pipefail
cd "$(dirname "$0")/.."
copy=$(mktemp -d)
trap 'rm -rf "$copy"' EXIT
cp -r Directory.Build.props Directory.Build.targets Directory.Packages.props .editorconfig content src "$copy"
rm -rf "$copy"/src/*/spare "$copy"/src/*/artifacts
sed -i '/Spare\.TestPanel\.AddTo(/d' "$copy/src/Delvora.Game/scenes/hud/GameScreen.cs"
dotnet build "$copy/src/Delvora.Desktop" -c Release -v q -nologo

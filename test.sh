#!/usr/bin/env bash
# Every check: format, build, tests, then the real window on a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

need "${GAME_PACKAGES[@]}" "${VIRTUAL_SCREEN_PACKAGES[@]}" xdotool

echo "== Format"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "== Build"
build Torquin.slnx

echo "== Tests"
dotnet test Torquin.slnx --configuration Release --no-build

echo "== Window"
on_virtual_screen scripts/window-check.sh "$(program Desktop)"

echo "All checks passed."

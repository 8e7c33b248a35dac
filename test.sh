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
# A process holds one engine, so the tests of a process run in turn. The play tests are split over four
# processes that run side by side: the whole game played through, the car built by a rough hand, the rest of the car,
# and the rest.
whole=FullyQualifiedName~Play.Tests.Playing.WholeGameTests
clumsy=FullyQualifiedName~Play.Tests.Cars.ClumsyBuildingTests
car="FullyQualifiedName~Play.Tests.Cars.&FullyQualifiedName!~Play.Tests.Cars.ClumsyBuildingTests"
groups=("tests/Engine.Tests" "tests/Game.Tests" "tests/Play.Tests $whole" "tests/Play.Tests $clumsy" "tests/Play.Tests $car"
  "tests/Play.Tests FullyQualifiedName!~Play.Tests.Playing.WholeGameTests&FullyQualifiedName!~Play.Tests.Cars.")
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
for i in "${!groups[@]}"; do
  read -r project filter <<<"${groups[$i]}"
  dotnet test "$project" --configuration Release --no-build ${filter:+--filter "$filter"} >"$logs/$i" 2>&1 &
  pids[i]=$!
done
failed=0
for i in "${!groups[@]}"; do
  if wait "${pids[$i]}"; then grep '^Passed!' "$logs/$i"; else cat "$logs/$i"; failed=1; fi
done
[ $failed = 0 ]

echo "== Window"
on_virtual_screen scripts/window-check.sh "$(program Desktop)"

echo "All checks passed."

#!/usr/bin/env bash
# Every check: format, build, tests, then the real window on a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

need "${GAME_PACKAGES[@]}" "${VIRTUAL_SCREEN_PACKAGES[@]}" xdotool

echo "== Format"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "== Build, with the analysers"
# Rebuilds elsewhere leave the analysers out, for speed; this one holds the code to the rules in .editorconfig.
build Torquin.slnx -property:RunAnalyzersDuringBuild=true -property:EnforceCodeStyleInBuild=true

echo "== Tests, and the real window"
# A process holds one engine, so the tests of a process run in turn. The tests run in several processes side by side: the
# play tests in four (the car built in the whole game, the car built by a rough hand, the rest of the car, and all else),
# and the real window beside them.
built_car=FullyQualifiedName~Play.Tests.Playing.WholeGameTests.ASettledPlayer
clumsy=FullyQualifiedName~Play.Tests.Cars.ClumsyBuildingTests
car="FullyQualifiedName~Play.Tests.Cars.&FullyQualifiedName!~Play.Tests.Cars.ClumsyBuildingTests"
jobs=("tests/Engine.Tests" "tests/Game.Tests" "tests/Play.Tests $built_car" "tests/Play.Tests $clumsy" "tests/Play.Tests $car"
  "tests/Play.Tests FullyQualifiedName!~Play.Tests.Playing.WholeGameTests.ASettledPlayer&FullyQualifiedName!~Play.Tests.Cars." window)
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
for i in "${!jobs[@]}"; do
  read -r project filter <<<"${jobs[$i]}"
  if [ "$project" = window ]; then
    on_virtual_screen scripts/window-check.sh "$(program Desktop)" >"$logs/$i" 2>&1 && echo "Window check passed." >>"$logs/$i" &
  else
    dotnet test "$project" --configuration Release --no-build ${filter:+--filter "$filter"} >"$logs/$i" 2>&1 &
  fi
  pids[i]=$!
done
failed=0
for i in "${!jobs[@]}"; do
  if wait "${pids[$i]}"; then grep -E '^Passed!|^Window check passed' "$logs/$i"; else cat "$logs/$i"; failed=1; fi
done
[ $failed = 0 ]

echo "All checks passed."

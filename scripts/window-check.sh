#!/usr/bin/env bash
# Opens the real window on the current display, uses it, and closes it; fails on any logged error.
# Usage: window-check.sh PATH/TO/Desktop.dll
set -euo pipefail
game=$1
XDG_DATA_HOME=$(mktemp -d)
export XDG_DATA_HOME
running=
trap '[ -z "$running" ] || kill "$running" 2>/dev/null; rm -rf "$XDG_DATA_HOME"' EXIT

fail() {
  echo "Window check: $1" >&2
  exit 1
}

# Expects the command after the first argument to fail, and to say the first argument.
refuses() {
  local expected=$1 said
  shift
  if said=$("$@" 2>&1); then fail "'$*' should have failed"; fi
  [[ $said == *"$expected"* ]] || fail "'$*' said: $said"
}

refuses "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY dotnet "$game"
refuses "needs OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 dotnet "$game" --frames 1
refuses "showcase" dotnet "$game" --scene no-such-scene

dotnet "$game" --strict --frames 60 || fail "the game did not draw its first frames cleanly"
for scene in widgets player-test car-test proving-ground showroom car-selection; do
  dotnet "$game" --strict --scene "$scene" --frames 60 || fail "the scene $scene did not run cleanly"
done

dotnet "$game" --strict --scene showcase &
running=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Torquin$') || fail "no window appeared"
sleep 3
xdotool mousemove --window "$window" 400 300 click 1 key w
xdotool windowsize "$window" 3 2 sleep 1 windowsize "$window" 1024 600 sleep 1
kill -TERM "$running"
wait "$running" || fail "the game did not survive resizing and close cleanly"
running=
grep -q "Closed after" "$XDG_DATA_HOME/Torquin/Scenes/log.txt" || fail "the game ended without quitting in good order"

# A first launch, played: the menu, the licence, a step forward, and the record off the bedroom floor.
log=$XDG_DATA_HOME/Torquin/log.txt
logged() { grep -qs "$1" "$log"; }
click() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.5 click 1 sleep 1; }

# Repeats the command after the first argument until the log says the first argument. Frames may be slow here, so nothing is timed.
until_logged() {
  local expected=$1 attempt
  shift
  for ((attempt = 0; attempt < 60; attempt++)); do
    logged "$expected" && return
    kill -0 "$running" 2>/dev/null || fail "the game stopped before '$expected': $(tail -n 5 "$log")"
    "$@"
  done
  fail "the log never said '$expected'"
}

rm -f "$log"
dotnet "$game" --strict &
running=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Torquin$') || fail "no window appeared"
xdotool windowfocus "$window"
until_logged "OnStartClick" click 200 430
sleep 2
click 740 235 && xdotool type --delay 100 Ansa
click 740 306 && xdotool type --delay 100 Tervo
until_logged "LoadScenes" click 876 622
until_logged "Woke up" sleep 1
sleep 2
xdotool keydown w sleep 0.1 keyup w
until_logged "Took Record" xdotool mousemove_relative 0 30 sleep 0.6 click 1 sleep 0.3
kill -TERM "$running"
wait "$running" || fail "the game logged an error while it was played"
running=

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

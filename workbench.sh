#!/usr/bin/env bash
# Screenshots and benchmarks: shots DIR [NAME...] or bench [NAME...].
set -euo pipefail
caller=$PWD
cd "$(dirname "$0")"
source scripts/common.sh

need "${GAME_PACKAGES[@]}"
build tools/Workbench
workbench=$(program Workbench)

cd "$caller"
if [ -n "${DISPLAY:-}" ] || [ "$(uname)" != Linux ]; then
  exec dotnet "$workbench" "$@"
fi
need "${VIRTUAL_SCREEN_PACKAGES[@]}"
on_virtual_screen dotnet "$workbench" "$@"

#!/usr/bin/env bash
# Builds the game and starts it. Try --help.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

need "${GAME_PACKAGES[@]}"
build src/Desktop
exec dotnet "$(program Desktop)" "$@"

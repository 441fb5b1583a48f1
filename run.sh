#!/usr/bin/env bash
# Plays the game: installs the system libraries that are missing, builds what has changed, and starts it.
set -euo pipefail
source "$(dirname "$0")/tools/shell.sh"

install_missing "${game_packages[@]}" "${sound_packages[@]}" || echo "Could not install them; trying without." >&2
build_release src/desktop
exec dotnet "$root/artifacts/bin/Vantorra.Desktop/release/Vantorra.dll"

#!/usr/bin/env bash
# Plays the game: installs the system libraries that are missing, builds what has changed, and starts it.
set -euo pipefail
source "$(dirname "$0")/tools/shell.sh"

# Any one of the sound libraries will do.
compgen -G '/usr/lib/*/libpulse.so.0' >/dev/null || compgen -G '/usr/lib/*/libasound.so.2' >/dev/null || game_packages+=(libpulse0)
install_missing "${game_packages[@]}" || echo "Could not install them; trying without." >&2
build_release src/desktop
exec dotnet "$root/artifacts/bin/Vantorra.Desktop/release/Vantorra.dll"

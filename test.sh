#!/usr/bin/env bash
# Installs what the tests need and is missing, builds with warnings as errors, checks formatting and runs every test.
set -euo pipefail
source "$(dirname "$0")/tools/shell.sh"
cd "$root"

install_missing "${game_packages[@]}" xvfb xdotool imagemagick
dotnet build -c Release -v quiet -warnaserror

status=0
dotnet format whitespace --folder --include src tools tests --verify-no-changes || status=1

results=artifacts/test-results
rm -rf "$results"
dotnet test -c Release --no-build --logger trx --results-directory "$results" || status=1

total() { grep -ho "<Counters [^>]*" "$results"/*.trx | grep -o " $1=\"[0-9]*" | awk -F'"' '{ sum += $2 } END { print sum + 0 }'; }
echo "$(total passed) passed, $(total failed) failed"
exit "$status"

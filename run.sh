#!/usr/bin/env bash
# Builds and starts the game in a window. On a machine without a display it runs under Xvfb.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/dotnet.sh
source scripts/system-packages.sh
display=1
[ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] || display=0
# Every package this start needs is checked, and named, before anything is built.
packages=("${GAME_RUNTIME_PACKAGES[@]}")
[ "$display" -eq 1 ] || packages+=("${GAME_HEADLESS_PACKAGES[@]}")
ensure_packages "${packages[@]}"
build_quietly src/Desktop/Desktop.csproj -c Release
if [ "$display" -eq 1 ]; then
    exec dotnet src/Desktop/bin/Release/net10.0/Desktop.dll "$@"
fi
echo "no display: running under Xvfb" >&2
exec xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/Desktop/bin/Release/net10.0/Desktop.dll "$@"

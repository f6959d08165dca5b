#!/usr/bin/env bash
# Builds and starts the game in a window. On a machine without a display it runs under Xvfb.
set -euo pipefail
cd "$(dirname "$0")"
# No first-run banner and no usage reports from the dotnet command.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
source scripts/system-packages.sh
ensure_packages "${GAME_RUNTIME_PACKAGES[@]}"
dotnet build src/Desktop/Desktop.csproj -c Release -nologo -v quiet
if [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    exec dotnet src/Desktop/bin/Release/net10.0/Desktop.dll "$@"
fi
ensure_packages "${GAME_HEADLESS_PACKAGES[@]}"
echo "no display: running under Xvfb" >&2
exec xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/Desktop/bin/Release/net10.0/Desktop.dll "$@"

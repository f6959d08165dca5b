#!/usr/bin/env bash
# Makes sure the Debian/Ubuntu packages the game needs at run time are present.
# raylib opens GL, X11 and the sound system at run time; the text needs a Latin and a CJK font;
# headless machines (and the smoke test) draw into Xvfb.
# Usage: source this file, then call `ensure_packages PKG...`. Installs what is missing when run
# as root, otherwise prints the exact command and fails.

ensure_packages() {
    local missing=()
    for pkg in "$@"; do
        dpkg-query -W -f='${Status}' "$pkg" 2>/dev/null | grep -q "install ok installed" || missing+=("$pkg")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    if [ "$(id -u)" -eq 0 ] && command -v apt-get >/dev/null; then
        echo "installing: ${missing[*]}" >&2
        DEBIAN_FRONTEND=noninteractive apt-get update -qq >/dev/null &&
            DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
            { echo "could not install: ${missing[*]}" >&2; return 1; }
    else
        echo "missing system packages; install them with:" >&2
        echo "  sudo apt-get install ${missing[*]}" >&2
        return 1
    fi
}

# What the window needs everywhere.
GAME_RUNTIME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libasound2 fonts-dejavu-core fonts-droid-fallback)
# What a machine without a display needs in addition.
GAME_HEADLESS_PACKAGES=(xvfb xauth)
# What the tests need in addition: a user-space sound server and its recorder, which stand in for a
# sound card in the sound smoke test.
GAME_TEST_PACKAGES=(pulseaudio pulseaudio-utils)

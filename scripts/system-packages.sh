#!/usr/bin/env bash
# Makes sure the Debian/Ubuntu packages the game needs at run time are present.
# raylib opens GL, X11 and the sound system at run time; the text needs a Latin and a CJK font;
# headless machines (and the smoke test) draw into Xvfb.
# Usage: source this file, then call `ensure_packages PKG...`. Installs what is missing when run
# as root, otherwise prints the exact command and fails.
# A package that a release renamed is written "current|former" (libasound2t64|libasound2: Debian 13
# and Ubuntu 24.04 renamed it, and there the former name is only a virtual package): either name
# installed counts, and an install picks the one this machine's apt offers.

# True when one of the "|"-separated names is installed.
package_installed() {
    local name
    for name in ${1//|/ }; do
        [ "$(dpkg-query -W -f='${Status}' "$name" 2>/dev/null)" = "install ok installed" ] && return 0
    done
    return 1
}

# The first of the "|"-separated names that apt can install here (a real package with a candidate
# version, not a virtual one). When apt knows none of them (its lists are missing), the last, former
# name: a release that renamed it still installs it, as the one package that provides it.
package_to_install() {
    local name policy
    # No pipe into grep -q: under pipefail its early exit would fail the pipe.
    for name in ${1//|/ }; do
        policy=$(apt-cache policy "$name" 2>/dev/null || true)
        [[ $policy =~ Candidate:\ [^\(] ]] && { echo "$name"; return; }
    done
    echo "${1##*|}"
}

ensure_packages() {
    local missing=() names=() pkg as_root=0
    for pkg in "$@"; do
        package_installed "$pkg" || missing+=("$pkg")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    [ "$(id -u)" -eq 0 ] && command -v apt-get >/dev/null && as_root=1
    if [ "$as_root" -eq 1 ]; then
        DEBIAN_FRONTEND=noninteractive apt-get update -qq >/dev/null ||
            { echo "could not update the package lists" >&2; return 1; }
    fi
    for pkg in "${missing[@]}"; do names+=("$(package_to_install "$pkg")"); done
    if [ "$as_root" -eq 1 ]; then
        echo "installing: ${names[*]}" >&2
        DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}" >/dev/null ||
            { echo "could not install: ${names[*]}" >&2; return 1; }
    else
        echo "missing system packages; install them with:" >&2
        echo "  sudo apt-get install ${names[*]}" >&2
        return 1
    fi
}

# What the window needs everywhere.
GAME_RUNTIME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 "libasound2t64|libasound2" fonts-dejavu-core fonts-droid-fallback)
# What a machine without a display needs in addition.
GAME_HEADLESS_PACKAGES=(xvfb xauth)
# What the tests need in addition: a user-space sound server and its recorder, which stand in for a
# sound card in the sound smoke test, and xdotool, whose clicks are a player's in the quick-click test.
GAME_TEST_PACKAGES=(pulseaudio pulseaudio-utils xdotool)

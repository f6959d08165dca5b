#!/usr/bin/env bash
# The Debian/Ubuntu packages the README commands need, checked once, before anything is built.
# raylib opens GL, X11 and the sound system at run time; the text needs a Latin and a CJK font;
# a machine without a display draws into Xvfb; the tests play sound to a private PulseAudio server.
# Usage: source this file, then call `ensure_packages REQUIRED... [-- OPTIONAL...]`. It names every
# missing package of both kinds at once: run as root it installs them all in one apt-get call;
# anyone else is shown the one line that installs them (through sudo where there is sudo, else su).
# Returns 1 while a required package is missing, 2 while only optional ones are, else 0.
# A package that a release renamed is written "current|former" (libasound2t64|libasound2: Debian 13
# and Ubuntu 24.04 renamed it, and there the former name is only a virtual package): either name
# installed counts, and an install picks the one this machine's apt offers.
# Nothing here reads apt's or dpkg's messages, which follow the user's language: only the fields of
# their records (Package:, Status:), which never do.

# True when one of the "|"-separated names is installed.
package_installed() {
    local name
    for name in ${1//|/ }; do
        [ "$(dpkg-query -W -f='${Status}' "$name" 2>/dev/null)" = "install ok installed" ] && return 0
    done
    return 1
}

# True when apt can install the package of this name here: a real package with a version to install,
# whose record apt shows (it shows none for a virtual package).
package_offered() {
    local record
    record=$(LC_ALL=C apt-cache show --no-all-versions "$1" 2>/dev/null || true)
    [[ $'\n'$record$'\n' == *$'\nPackage: '"$1"$'\n'* ]]
}

# The first of the "|"-separated names that apt can install here. When apt offers none of them (its
# lists are missing), the last, former name: a release that renamed it still installs it, as the one
# package that provides it.
package_to_install() {
    local name
    [[ $1 == *"|"* ]] || { echo "$1"; return; }
    for name in ${1//|/ }; do
        package_offered "$name" && { echo "$name"; return; }
    done
    echo "${1##*|}"
}

# The line that installs the packages named, for someone who is not root.
install_line() {
    if command -v sudo >/dev/null; then
        echo "sudo apt-get install $*"
    else
        # "su -": a plain su keeps the user's PATH, without the sbin folders dpkg needs.
        echo "su - -c 'apt-get install $*'"
    fi
}

ensure_packages() {
    local pkg optional=0 required_missing=() optional_missing=() names=() output
    for pkg in "$@"; do
        [ "$pkg" = "--" ] && { optional=1; continue; }
        package_installed "$pkg" && continue
        if [ "$optional" -eq 1 ]; then optional_missing+=("$pkg"); else required_missing+=("$pkg"); fi
    done
    local missing=("${required_missing[@]}" "${optional_missing[@]}")
    [ ${#missing[@]} -eq 0 ] && return 0
    if [ "$(id -u)" -eq 0 ] && command -v apt-get >/dev/null; then
        # apt's own lines (and debconf's) are shown only when it fails.
        output=$(DEBIAN_FRONTEND=noninteractive apt-get update -qq 2>&1) ||
            { printf '%s\n' "$output" >&2; echo "could not update the package lists" >&2; return 1; }
        for pkg in "${missing[@]}"; do names+=("$(package_to_install "$pkg")"); done
        echo "installing: ${names[*]}" >&2
        output=$(DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}" 2>&1) ||
            { printf '%s\n' "$output" >&2; echo "could not install: ${names[*]}" >&2; return 1; }
        return 0
    fi
    for pkg in "${missing[@]}"; do names+=("$(package_to_install "$pkg")"); done
    if command -v apt-get >/dev/null; then
        echo "missing system packages; install them with:" >&2
        echo "  $(install_line "${names[@]}")" >&2
    else
        echo "missing system packages (by their Debian names): ${names[*]}" >&2
    fi
    [ ${#required_missing[@]} -gt 0 ] && return 1
    return 2
}

# What the window needs everywhere.
GAME_RUNTIME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 "libasound2t64|libasound2" fonts-dejavu-core fonts-droid-fallback)
# What a machine without a display needs in addition.
GAME_HEADLESS_PACKAGES=(xvfb xauth)
# What the tests need in addition: a user-space sound server and its recorder, which stand in for a
# sound card in the sound smoke test, and xdotool, whose clicks are a player's in the quick-click test.
GAME_TEST_PACKAGES=(pulseaudio pulseaudio-utils xdotool)

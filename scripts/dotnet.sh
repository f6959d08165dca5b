#!/usr/bin/env bash
# What the README commands and CI set before they call dotnet or apt, and their quiet build.
# Usage: source this file.

# No first-run banner, usage reports or workload notices from the dotnet command (a first run by a
# user who cannot write to the SDK's folder would say "An issue was encountered verifying workloads"),
# no web development certificate made for nothing, and its messages in English whatever the user's
# language (the test command reads them); apt and debconf never ask.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_WORKLOAD_UPDATE_NOTIFY_DISABLE=1 \
       DOTNET_SKIP_WORKLOAD_INTEGRITY_CHECK=true DOTNET_GENERATE_ASPNET_CERTIFICATE=false \
       DOTNET_CLI_UI_LANGUAGE=en DEBIAN_FRONTEND=noninteractive

# Runs a command with a temp folder of its own, removed when it ends: every dotnet build leaves empty
# folders and NuGet's scratch files in the temp folder, and the test runner a folder of its own.
in_own_temp() {
    local folder status
    folder=$(mktemp -d "${TMPDIR:-/tmp}/game-$1-XXXXXX") || return 1
    shift
    TMPDIR=$folder "$@" && status=0 || status=$?
    rm -rf "$folder"
    return "$status"
}

# `dotnet build ARGS...` that prints nothing unless it fails, and then everything dotnet said. It
# leaves no build server running: without --disable-build-servers MSBuild's worker nodes and the
# compiler server would stay for a quarter of an hour after the command ends.
build_quietly() {
    local output
    output=$(in_own_temp build dotnet build "$@" -nologo -v quiet --disable-build-servers 2>&1) && return 0
    printf '%s\n' "$output" >&2
    return 1
}

# Passes `dotnet test`'s output on without the runner's banner, its file names and its own count (the
# test command closes with its count): what is left is what went wrong and what the tests print.
without_runner_banner() {
    grep --line-buffered -Ev '^(Test run for .*|A total of [0-9]+ test files? matched the specified pattern\.|Blame: Attaching crash dump utility to process .*|Results File: .*|(Passed|Failed)! +- Failed: .*|)$' || true
}

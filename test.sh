#!/usr/bin/env bash
# Builds everything and runs the whole test suite, including the desktop smoke test, which opens
# a hidden window (under Xvfb when there is no display). Ends with the line "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"
# No first-run banner and no usage reports from the dotnet command.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
source scripts/system-packages.sh
ensure_packages "${GAME_RUNTIME_PACKAGES[@]}" "${GAME_HEADLESS_PACKAGES[@]}" || exit 1
# The sound server only stands in for a sound card in one smoke test, which is skipped without it.
ensure_packages "${GAME_TEST_PACKAGES[@]}" || echo "no sound server: the sound smoke test will be skipped" >&2

dotnet build Game.slnx -c Release -nologo -v quiet || { echo "0 passed, 1 failed"; exit 1; }

results=TestResults
rm -rf "$results"
mkdir -p "$results"
# Each test writes its name here as it starts (tests/Game.Tests/Support/RunningTestMarker.cs).
export GAME_TESTS_RUNNING_FILE="$PWD/$results/running-test.txt"
# Should the test host ever die, the blame collector keeps a dump and the order the tests ran in, and
# a run that hangs is dumped and stopped instead of waiting for the CI's limit.
run=(dotnet test Game.slnx -c Release --no-build -nologo --logger "trx" --results-directory "$results"
     --blame-crash --blame-crash-dump-type mini --blame-hang-timeout 20m --blame-hang-dump-type mini)
if [ -n "${DISPLAY:-}" ]; then
    "${run[@]}"
else
    xvfb-run -a -s "-screen 0 1280x720x24" "${run[@]}"
fi
status=$?

passed=0; failed=0
for trx in "$results"/*.trx; do
    [ -f "$trx" ] || continue
    counters=$(grep -o '<Counters [^>]*>' "$trx" | head -1)
    p=$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$counters")
    f=$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$counters")
    passed=$((passed + ${p:-0})); failed=$((failed + ${f:-0}))
done
if grep -q 'Test host process crashed' "$results"/*.trx 2>/dev/null; then
    echo "the test host died while running: $(cat "$GAME_TESTS_RUNNING_FILE" 2>/dev/null || echo '(unknown)')" >&2
    find "$results" -name 'Sequence_*.xml' -exec echo "  the order the tests ran in: {}" \; >&2
    find "$results" -name '*.dmp' -exec echo "  crash dump: {}" \; >&2
fi
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then failed=1; fi
echo "$passed passed, $failed failed"
exit "$status"

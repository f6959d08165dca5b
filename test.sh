#!/usr/bin/env bash
# Builds everything and runs the whole test suite, including the desktop smoke test, which opens
# a hidden window (under Xvfb when there is no display). Ends with the line "N passed, N failed";
# besides it, it prints only what went wrong: a failed build's output, each failed test, a skipped one.
set -uo pipefail
cd "$(dirname "$0")"
source scripts/dotnet.sh
source scripts/system-packages.sh

# Every package the run needs is checked, and named, before anything is built. The sound server only
# stands in for a sound card in one smoke test, and xdotool clicks in the quick-click test; each is
# skipped without its package.
packages=("${GAME_RUNTIME_PACKAGES[@]}")
[ -n "${DISPLAY:-}" ] || packages+=("${GAME_HEADLESS_PACKAGES[@]}")
ensure_packages "${packages[@]}" -- "${GAME_TEST_PACKAGES[@]}"
case $? in
    0) ;;
    2) echo "without those packages the sound and quick-click smoke tests will be skipped" >&2 ;;
    *) exit 1 ;;
esac

build_quietly Game.slnx -c Release || { echo "0 passed, 1 failed"; exit 1; }

results=TestResults
rm -rf "$results"
mkdir -p "$results"
# Each test writes its name here as it starts (tests/Game.Tests/Support/RunningTestMarker.cs).
export GAME_TESTS_RUNNING_FILE="$PWD/$results/running-test.txt"
# Should the test host die, the crash collector keeps a dump of it under $results; a run that hangs
# is stopped after an hour instead of waiting for the CI's limit (the running test's name says where).
run=(dotnet test Game.slnx -c Release --no-build -nologo --disable-build-servers --logger "trx" --results-directory "$results"
     --blame-crash --blame-crash-dump-type mini -- RunConfiguration.TestSessionTimeout=3600000)
[ -n "${DISPLAY:-}" ] || run=(xvfb-run -a -s "-screen 0 1280x720x24" "${run[@]}")
in_own_temp test "${run[@]}" 2>&1 | without_runner_banner
status=${PIPESTATUS[0]}

passed=0; failed=0
for trx in "$results"/*.trx; do
    [ -f "$trx" ] || continue
    counters=$(grep -o '<Counters [^>]*>' "$trx" | head -1)
    p=$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$counters")
    f=$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$counters")
    passed=$((passed + ${p:-0})); failed=$((failed + ${f:-0}))
done
if grep -q -e 'Test host process crashed' -e 'test run timeout' "$results"/*.trx 2>/dev/null; then
    echo "the test run stopped early, while running: $(cat "$GAME_TESTS_RUNNING_FILE" 2>/dev/null || echo '(unknown)')" >&2
    find "$results" -name 'Sequence_*.xml' -exec echo "  the order the tests ran in: {}" \; >&2
    find "$results" -name '*.dmp' -exec echo "  crash dump: {}" \; >&2
fi
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then failed=1; fi
echo "$passed passed, $failed failed"
exit "$status"

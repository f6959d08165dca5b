/*
 * Runs functions of scripts/dotnet.sh in a real bash and checks their exit status and output. For
 * the build, a stub named dotnet comes first on the PATH and notes its arguments and temp folder
 * in a log, which the test reads back once the script has ended. For a test run's output, a
 * prepared file is fed through the filter instead.
 */
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>
/// What the README commands do around dotnet (scripts/dotnet.sh): a build that says nothing unless it
/// fails, leaves no build server and nothing in the temp folder, and a test run's output without the
/// runner's banner.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public class DotnetScriptTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_build_prints_what_dotnet_said_only_when_it_fails_and_leaves_no_build_server_nor_temp_files(int exitCode)
    {
        var stubs = TestPaths.NewTempFolder();
        var temp = TestPaths.NewTempFolder();
        // The stub writes two lines here, its arguments and then the TMPDIR it was given; they
        // come back below as said[0] and said[1].
        var log = Path.Combine(stubs, "dotnet.log");
        // A stand-in dotnet that talks as dotnet does, and leaves in the temp folder what dotnet leaves there.
        File.WriteAllText(Path.Combine(stubs, "dotnet"), $"""
            #!/usr/bin/env bash
            echo "$*" > "{log}"; echo "$TMPDIR" >> "{log}"
            mkdir -p "$TMPDIR/NuGetScratch" "$(mktemp -d)"
            echo; echo "Build succeeded."; echo "    0 Warning(s)"; echo "Time Elapsed 00:00:01.00" >&2
            exit {exitCode}
            """);
        // Without the execute bit, the PATH lookup would pass over the stub and go on to the real
        // dotnet.
        File.SetUnixFileMode(Path.Combine(stubs, "dotnet"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var (status, output) = Bash("source scripts/dotnet.sh; build_quietly Game.slnx -c Release",
            new() { ["PATH"] = stubs + ":" + Environment.GetEnvironmentVariable("PATH"), ["TMPDIR"] = temp });

        Assert.Equal(exitCode, status);
        // The stub sends "Time Elapsed" to stderr, so a failing build has to hand back that stream
        // as well.
        if (exitCode == 0) Assert.Equal("", output);
        else Assert.Contains("Time Elapsed", output);
        var said = File.ReadAllLines(log);
        Assert.Equal("build Game.slnx -c Release -nologo -v quiet --disable-build-servers", said[0]);
        Assert.StartsWith(temp + "/game-build-", said[1], StringComparison.Ordinal);
        // The stub left two folders under its TMPDIR, so an empty temp means the script removed
        // its game-build- folder, after exit code 1 as well as 0.
        Assert.Empty(Directory.EnumerateFileSystemEntries(temp));
    }

    [Fact]
    public void A_test_runs_output_keeps_what_went_wrong_and_what_the_tests_print_without_the_runners_banner()
    {
        string[] banner =
        [
            "Test run for /home/u/game/tests/Game.Tests/bin/Release/net10.0/Game.Tests.dll (.NETCoreApp,Version=v10.0)",
            "A total of 1 test files matched the specified pattern.",
            "Blame: Attaching crash dump utility to process dotnet (30812).",
            "Results File: /home/u/game/TestResults/_vm_2026-12-27_19_40_14_net10.0.trx",
            "",
            "Passed!  - Failed:     0, Passed:  6839, Skipped:     0, Total:  6839, Duration: 2 m 38 s - Game.Tests.dll (net10.0)",
            "Failed!  - Failed:     1, Passed:     8, Skipped:     0, Total:     9, Duration: 1 s - Game.Tests.dll (net10.0)",
        ];
        string[] kept =
        [
            "[xUnit.net 00:00:03.85]     Game.Tests.Desktop.SoundSmokeTests.The_music_reaches_the_sound_device [FAIL]",
            "  Failed Game.Tests.Desktop.SoundSmokeTests.The_music_reaches_the_sound_device [493 ms]",
            "  Error Message:",
            "   the smoke test needs a display: run it through ./test.sh, which starts Xvfb",
            "  Skipped Game.Tests.Desktop.SoundSmokeTests.The_music_reaches_the_sound_device [1 ms]",
            "Aborting test run: test run timeout of 3600000 milliseconds exceeded.",
            "Test Run Aborted.",
        ];
        var input = TestPaths.NewTempFolder() + "/output.txt";
        // Mixes the lines as banner 0-3, kept 0-3, banner 4-6, kept 4-6, so the filter has to drop
        // lines on both sides of wanted ones and keep the rest in order.
        File.WriteAllLines(input, banner[..4].Concat(kept[..4]).Concat(banner[4..]).Concat(kept[4..]));

        var (status, output) = Bash($"source scripts/dotnet.sh; without_runner_banner < '{input}'", new());

        Assert.Equal(0, status);
        Assert.Equal(kept, output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// With these settings a failing command, an unset variable or a failure inside a pipe ends the
    /// script, and its status is what the test sees.
    /// </summary>
    private static (int Status, string Output) Bash(string script, Dictionary<string, string> environment) =>
        RepositoryScript.Run("set -euo pipefail; " + script, environment);
}

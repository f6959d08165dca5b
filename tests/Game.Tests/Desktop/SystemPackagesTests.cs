using System.Diagnostics;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>
/// The system package check of the README commands (scripts/system-packages.sh), run against a stand-in
/// dpkg and apt that answer as a release before or after the rename of the sound library
/// (libasound2, then libasound2t64 with libasound2 only a virtual package).
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public class SystemPackagesTests
{
    private const string c_sound = "libasound2t64|libasound2";

    private sealed record Outcome(int ExitCode, string Output, string AptGet);

    [Theory]
    // Either name installed counts, and nothing is installed again.
    [InlineData(true, "libasound2t64 xauth", "libasound2t64", "libasound2", 0, "", "")]
    [InlineData(true, "libasound2 xauth", "libasound2", "", 0, "", "")]
    [InlineData(false, "libasound2 xauth", "libasound2", "", 0, "", "")]
    // Root installs the name this release's apt offers (a virtual package is not one).
    [InlineData(true, "xauth", "libasound2t64", "libasound2", 0, "installing: libasound2t64", "install -y -qq --no-install-recommends libasound2t64")]
    [InlineData(true, "", "libasound2 xauth", "", 0, "installing: libasound2 xauth", "install -y -qq --no-install-recommends libasound2 xauth")]
    // Anyone else is told the exact command; without package lists the former name, which either release installs.
    [InlineData(false, "xauth", "libasound2t64", "libasound2", 1, "sudo apt-get install libasound2t64", "")]
    [InlineData(false, "xauth", "", "", 1, "sudo apt-get install libasound2", "")]
    public void A_renamed_package_is_checked_by_either_name_and_installed_by_the_one_apt_offers(
        bool root, string installed, string offered, string virtualOnly, int exitCode, string said, string aptGetInstall)
    {
        var outcome = Ensure(root, installed, offered, virtualOnly, c_sound, "xauth");

        Assert.Equal(exitCode, outcome.ExitCode);
        if (said == "") Assert.Equal("", outcome.Output.Trim());
        else Assert.Contains(said, outcome.Output);
        var install = outcome.AptGet.Split('\n').FirstOrDefault(l => l.StartsWith("install", StringComparison.Ordinal)) ?? "";
        Assert.Equal(aptGetInstall, install.Trim());
        // The package lists are updated only when something is to be installed.
        Assert.Equal(aptGetInstall != "", outcome.AptGet.Contains("update", StringComparison.Ordinal));
    }

    [Fact]
    public void The_lists_name_the_sound_library_by_both_names_and_no_other_package_by_a_former_one()
    {
        var lists = Bash("source scripts/system-packages.sh; printf '%s\\n' \"${GAME_RUNTIME_PACKAGES[@]}\" \"${GAME_HEADLESS_PACKAGES[@]}\" \"${GAME_TEST_PACKAGES[@]}\"", new Dictionary<string, string>());
        var packages = lists.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(c_sound, packages);
        // Debian 13 and Ubuntu 24.04 renamed only the sound library among these (the time_t change).
        Assert.Equal(new[] { c_sound }, packages.Where(p => p.Contains('|') || p.StartsWith("libasound", StringComparison.Ordinal)));
    }

    private static Outcome Ensure(bool root, string installed, string offered, string virtualOnly, params string[] packages)
    {
        var stubs = TestPaths.NewTempFolder();
        var aptLog = Path.Combine(stubs, "apt-get.log");
        Stub(stubs, "id", $"echo {(root ? 0 : 1000)}");
        Stub(stubs, "dpkg-query", """for n in $STUB_INSTALLED; do [ "$n" = "${@: -1}" ] && { echo -n "install ok installed"; exit 0; }; done; exit 1""");
        Stub(stubs, "apt-cache", """
            name=${@: -1}
            # apt-cache writes its version table after the candidate line, in a later write.
            for n in $STUB_OFFERED; do [ "$n" = "$name" ] && { printf '%s:\n  Installed: (none)\n  Candidate: 1.0-1\n' "$name"; sleep 0.2; printf '  Version table:\n     1.0-1 500\n'; exit 0; }; done
            for n in $STUB_VIRTUAL; do [ "$n" = "$name" ] && { printf '%s:\n  Installed: (none)\n  Candidate: (none)\n' "$name"; exit 0; }; done
            exit 0
            """);
        Stub(stubs, "apt-get", "echo \"$*\" >> \"$STUB_APT_LOG\"");
        var environment = new Dictionary<string, string>
        {
            ["PATH"] = stubs + ":" + Environment.GetEnvironmentVariable("PATH"),
            ["STUB_INSTALLED"] = installed, ["STUB_OFFERED"] = offered, ["STUB_VIRTUAL"] = virtualOnly, ["STUB_APT_LOG"] = aptLog,
        };
        // As the README commands run it: strict mode, where a failed pipe fails the check.
        var run = Bash("set -euo pipefail; source scripts/system-packages.sh; ensure_packages " + string.Join(' ', packages.Select(p => "'" + p + "'")), environment);
        return run with { AptGet = File.Exists(aptLog) ? File.ReadAllText(aptLog) : "" };
    }

    private static void Stub(string folder, string name, string body)
    {
        var file = Path.Combine(folder, name);
        File.WriteAllText(file, "#!/usr/bin/env bash\n" + body + "\n");
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static Outcome Bash(string script, Dictionary<string, string> environment)
    {
        // The test host ignores SIGPIPE, and its children would inherit that: a terminal's shell does not.
        var start = new ProcessStartInfo("env") { WorkingDirectory = TestPaths.Root, UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "--default-signal=PIPE", "bash", "-c" }) start.ArgumentList.Add(a);
        start.ArgumentList.Add(script);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return new Outcome(process.ExitCode, stdout + stderr.Result, "");
    }
}

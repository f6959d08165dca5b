using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>
/// The system package check of the README commands (scripts/system-packages.sh), run against a stand-in
/// dpkg and apt that answer as a release before or after the rename of the sound library
/// (libasound2, then libasound2t64 with libasound2 only a virtual package), on a machine with or
/// without sudo.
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
        var outcome = Ensure(new Machine(root, installed, offered, virtualOnly, Sudo: true), c_sound, "xauth");

        Assert.Equal(exitCode, outcome.ExitCode);
        if (said == "") Assert.Equal("", outcome.Output.Trim());
        else Assert.Contains(said, outcome.Output);
        Assert.Equal(aptGetInstall, Install(outcome));
        // The package lists are updated only when something is to be installed.
        Assert.Equal(aptGetInstall != "", outcome.AptGet.Contains("update", StringComparison.Ordinal));
    }

    [Theory]
    // Required and optional packages missing: one line names them all, and the check fails.
    [InlineData("", true, 1, "  sudo apt-get install libgl1 xvfb pulseaudio")]
    // Without sudo, the line goes through su's login shell, whose PATH holds the sbin folders dpkg needs.
    [InlineData("", false, 1, "  su - -c 'apt-get install libgl1 xvfb pulseaudio'")]
    // Only optional ones missing: the line is shown, and the command goes on without them.
    [InlineData("libgl1 xvfb", true, 2, "  sudo apt-get install pulseaudio")]
    [InlineData("libgl1 xvfb pulseaudio", false, 0, "")]
    public void One_check_names_every_missing_package_in_one_install_line_that_works_with_or_without_sudo(
        string installed, bool sudo, int exitCode, string line)
    {
        var outcome = Ensure(new Machine(false, installed, "libgl1 xvfb pulseaudio", "", sudo), "libgl1", "xvfb", "--", "pulseaudio");

        Assert.Equal(exitCode, outcome.ExitCode);
        var lines = outcome.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(line == "" ? Array.Empty<string>() : new[] { "missing system packages; install them with:", line }, lines);
        Assert.Equal("", outcome.AptGet);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Root_installs_everything_missing_in_one_call_and_shows_what_apt_said_only_when_it_fails(bool aptSucceeds, int exitCode)
    {
        var machine = new Machine(true, "", "libgl1 xvfb pulseaudio", "", Sudo: false, AptFails: !aptSucceeds);

        var outcome = Ensure(machine, "libgl1", "xvfb", "--", "pulseaudio");

        Assert.Equal(exitCode, outcome.ExitCode);
        Assert.Equal("install -y -qq --no-install-recommends libgl1 xvfb pulseaudio", Install(outcome));
        Assert.StartsWith("installing: libgl1 xvfb pulseaudio", outcome.Output, StringComparison.Ordinal);
        Assert.Equal(!aptSucceeds, outcome.Output.Contains("debconf: delaying package configuration", StringComparison.Ordinal));
        Assert.Equal(!aptSucceeds, outcome.Output.Contains("could not install: libgl1 xvfb pulseaudio", StringComparison.Ordinal));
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

    /// <summary>What the stand-in machine has installed, what its apt offers and knows only as virtual, whether it has sudo, and whether apt-get fails.</summary>
    private sealed record Machine(bool Root, string Installed, string Offered, string VirtualOnly, bool Sudo, bool AptFails = false);

    private static string Install(Outcome outcome) =>
        (outcome.AptGet.Split('\n').FirstOrDefault(l => l.StartsWith("install", StringComparison.Ordinal)) ?? "").Trim();

    private static Outcome Ensure(Machine machine, params string[] packages)
    {
        var stubs = TestPaths.NewTempFolder();
        var aptLog = Path.Combine(stubs, "apt-get.log");
        // Only the stand-ins are on the PATH: whether there is sudo is the machine's, not this one's.
        File.CreateSymbolicLink(Path.Combine(stubs, "bash"), "/bin/bash");
        Stub(stubs, "id", $"echo {(machine.Root ? 0 : 1000)}");
        if (machine.Sudo) Stub(stubs, "sudo", "exit 1");
        Stub(stubs, "dpkg-query", """for n in $STUB_INSTALLED; do [ "$n" = "${@: -1}" ] && { echo -n "install ok installed"; exit 0; }; done; exit 1""");
        // apt-cache shows a record for a real package with a version to install and nothing for a
        // virtual one; it writes its record in more than one write.
        Stub(stubs, "apt-cache", """
            name=${@: -1}
            for n in $STUB_OFFERED; do [ "$n" = "$name" ] && { printf 'Package: %s\nVersion: 1.0-1\n' "$name"; sleep 0.2; printf 'Architecture: amd64\n\n'; exit 0; }; done
            for n in $STUB_VIRTUAL; do [ "$n" = "$name" ] && exit 0; done
            echo "E: No packages found" >&2; exit 100
            """);
        Stub(stubs, "apt-get", """
            echo "$*" >> "$STUB_APT_LOG"
            [ "$1" = install ] && echo "debconf: delaying package configuration, since apt-utils is not installed" >&2
            [ "$1" = install ] && [ -n "$STUB_APT_FAILS" ] && exit 100
            exit 0
            """);
        var environment = new Dictionary<string, string>
        {
            ["PATH"] = stubs,
            ["STUB_INSTALLED"] = machine.Installed, ["STUB_OFFERED"] = machine.Offered, ["STUB_VIRTUAL"] = machine.VirtualOnly,
            ["STUB_APT_LOG"] = aptLog, ["STUB_APT_FAILS"] = machine.AptFails ? "1" : "",
        };
        // As the README commands run it: strict mode, where a failed pipe fails the check (the
        // function's own status is read, as the test command reads it).
        var run = Bash("set -euo pipefail; source scripts/system-packages.sh; status=0; ensure_packages " +
                       string.Join(' ', packages.Select(p => "'" + p + "'")) + " || status=$?; exit $status", environment);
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
        var (exitCode, output) = RepositoryScript.Run(script, environment);
        return new Outcome(exitCode, output, "");
    }
}

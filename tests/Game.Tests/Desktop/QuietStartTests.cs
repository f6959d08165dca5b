using System.Net.Sockets;
using System.Text.RegularExpressions;
using Desktop.Platform;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>Where sound would play: a sound server's address or socket, or a sound card's playback device.</summary>
public class SoundDeviceTests
{
    [Theory]
    [InlineData("", new string[0], null)]
    [InlineData("unix:/run/pulse/native", new string[0], "the sound server unix:/run/pulse/native")]
    [InlineData("", new[] { "run/pulse/native" }, "the sound server")]
    [InlineData("", new[] { "run/pipewire-0" }, "the sound server")]
    [InlineData("", new[] { "snd/pcmC0D0p", "snd/controlC0" }, "the sound card")]
    // A card that only records, and a card's control device alone, play nothing.
    [InlineData("", new[] { "snd/pcmC0D0c", "snd/controlC0", "snd/timer" }, null)]
    // A runtime folder without a server's socket plays nothing either.
    [InlineData("", new[] { "run/pulse/pid", "run/bus" }, null)]
    public void A_sound_device_is_found_only_where_sound_can_play(string pulseServer, string[] files, string? found)
    {
        var root = TestPaths.NewTempFolder();
        Directory.CreateDirectory(Path.Combine(root, "run"));
        Directory.CreateDirectory(Path.Combine(root, "snd"));
        foreach (var file in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, file))!);
            File.WriteAllText(Path.Combine(root, file), "");
        }
        var environment = new Dictionary<string, string> { ["PULSE_SERVER"] = pulseServer, ["XDG_RUNTIME_DIR"] = Path.Combine(root, "run") };

        var device = SoundDevice.Find(name => environment.GetValueOrDefault(name), Path.Combine(root, "snd"));

        if (found == null) Assert.Null(device);
        else Assert.StartsWith(found, device);
    }

    [Fact]
    public void A_sound_servers_listening_socket_is_found()
    {
        var run = Path.Combine(TestPaths.NewTempFolder(), "run");
        Directory.CreateDirectory(Path.Combine(run, "pulse"));
        using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        server.Bind(new UnixDomainSocketEndPoint(Path.Combine(run, "pulse", "native")));
        server.Listen();

        Assert.Equal("the sound server " + Path.Combine(run, "pulse", "native"), SoundDevice.Find(name => name == "XDG_RUNTIME_DIR" ? run : null, Path.Combine(run, "snd")));
    }

    [Fact]
    public void A_missing_device_folder_or_runtime_folder_means_no_sound()
    {
        var missing = Path.Combine(TestPaths.NewTempFolder(), "none");
        Assert.Null(SoundDevice.Find(name => name == "XDG_RUNTIME_DIR" ? missing : null, missing));
    }
}

/// <summary>A test for a machine without a sound card (the smoke tests' machines): it is skipped where one is present.</summary>
public sealed class NoSoundCardTheoryAttribute : TheoryAttribute
{
    public NoSoundCardTheoryAttribute()
    {
        if (SoundDevice.Find(_ => null, "/dev/snd") is { } card) Skip = "this machine has " + card;
    }
}

/// <summary>On a machine without sound the terminal shows the game's own log lines and nothing of the native libraries.</summary>
public class QuietStartTests
{
    private static readonly Regex GameLine = new(@"^\d\d:\d\d:\d\d\.\d{3} (INFO|WARN|ERROR) ", RegexOptions.Compiled);

    [NoSoundCardTheory]
    // No sound server: the sound device is not opened at all.
    [InlineData("", "no audio device (no sound card or sound server found): running without sound", null)]
    // A server that is named but not there: the sound library tries it and ALSA, and what they say goes to the log file.
    [InlineData("unix:/nonexistent/pulse/native", "did not open): running without sound", "raylib: AUDIO: Failed to initialize playback device")]
    public void Without_sound_the_terminal_shows_only_the_games_lines(string pulseServer, string said, string? logged)
    {
        var environment = new Dictionary<string, string> { ["PULSE_SERVER"] = pulseServer, ["XDG_RUNTIME_DIR"] = TestPaths.NewTempFolder() };
        var run = DesktopSmokeTests.RunDesktopIn(TestPaths.NewTempFolder(), 10, environment);

        Assert.Equal(0, run.ExitCode);
        var lines = run.Terminal.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains("first frame drawn", run.Terminal);
        Assert.All(lines, line => Assert.Matches(GameLine, line));
        Assert.Contains(lines, line => line.Contains(said, StringComparison.Ordinal));
        var file = File.ReadAllText(Path.Combine(run.Data, "game.log"));
        if (logged != null) Assert.Contains(logged, file);
        Assert.DoesNotContain("raylib:", run.Terminal);
        Assert.DoesNotContain("ALSA", run.Terminal);
    }
}

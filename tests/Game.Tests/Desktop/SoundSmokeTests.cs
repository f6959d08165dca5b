using Desktop.Platform;
using Game.Tests.Support;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>A test that runs only where a private sound server can be started (PulseAudio with a null sink).</summary>
public sealed class SoundServerFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> s_why = new(() =>
    {
        using var server = SoundServer.TryStart(out var why);
        return server == null ? why : null;
    });

    public SoundServerFactAttribute()
    {
        if (s_why.Value is { } why) Skip = "no sound server here: " + why;
    }
}

/// <summary>
/// The desktop program with a sound device: a private sound server stands in for the sound card,
/// and its recording shows that the title and hub music and the buttons' sounds are heard.
/// </summary>
public class SoundSmokeTests(ITestOutputHelper output)
{
    // The title (its music plays at once), a save slot, Enter into the hub, then the heroes and the bag opened and closed.
    private static readonly string[] Clicks =
    {
        "--input", "10:press slot1", "--input", "20:key Enter",
        "--input", "60:press hub_hero",
        "--input", "90:press TeamController/close",
        "--input", "110:press hub_bag",
        "--input", "140:press BagController/close",
    };

    [SoundServerFact]
    public void The_music_and_the_click_sounds_reach_the_sound_device_and_each_switch_silences_its_part()
    {
        using var server = SoundServer.TryStart(out var why) ?? throw new Xunit.Sdk.XunitException(why);

        var music = Play(server, music: true, sound: false);
        var clicks = Play(server, music: false, sound: true);
        var neither = Play(server, music: false, sound: false);

        output.WriteLine($"loud 50 ms stretches: music {SoundServer.LoudStretches(music)} of {music.Length / (SoundServer.c_rate / 20)}, clicks {SoundServer.LoudStretches(clicks)} of {clicks.Length / (SoundServer.c_rate / 20)}, neither {SoundServer.LoudStretches(neither)}; peak {music.Max(s => Math.Abs((int)s))} and {clicks.Max(s => Math.Abs((int)s))}");
        // Music goes on through the whole run; each click is a short sound; with both off nothing is heard.
        Assert.True(SoundServer.LoudStretches(music) > 20, $"the music is not heard: {SoundServer.LoudStretches(music)} loud 50 ms stretches");
        Assert.True(SoundServer.LoudStretches(clicks) >= 3, $"the clicks are not heard: {SoundServer.LoudStretches(clicks)} loud 50 ms stretches");
        Assert.True(SoundServer.LoudStretches(clicks) < SoundServer.LoudStretches(music), "the clicks sound as long as the music");
        Assert.Equal(0, SoundServer.LoudStretches(neither));
    }

    private static short[] Play(SoundServer server, bool music, bool sound)
    {
        var data = TestPaths.NewTempFolder();
        using (var store = new SqlitePreferenceStore(Path.Combine(data, "prefs.db")))
        {
            store.SetInt("musicon", music ? 1 : 0);
            store.SetInt("soundon", sound ? 1 : 0);
            store.Save();
        }
        DesktopSmokeTests.Run? run = null;
        var samples = server.Record(() => run = DesktopSmokeTests.RunDesktopIn(data, 200, server.Environment, Clicks));
        Assert.Equal(0, run!.ExitCode);
        Assert.DoesNotContain("no audio device", run.Log);
        Assert.DoesNotContain("Exception", run.Log);
        Assert.True(samples.Length > SoundServer.c_rate * 2, $"the recording is {samples.Length} samples long");
        return samples;
    }
}

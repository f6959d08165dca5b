using Desktop.Platform;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>
/// The test panel's clear-story command in the real window, as a tester gives it: the story cleared
/// up to the Shaolin temple from the panel's story list, then Mount Hua opened from the hub and the
/// tournament entered from its entrance tile.
/// </summary>
public class TestBedStorySmokeTests
{
    [Fact]
    public void The_story_cleared_from_the_panel_lets_the_tester_enter_the_tournament_from_its_tile()
    {
        var data = TestPaths.NewTempFolder();
        var shots = TestPaths.NewTempFolder();
        string offer = Path.Combine(shots, "offer.png");

        var run = DesktopSmokeTests.RunDesktopIn(data, 270,
            "--input", "10:click 640 280", "--input", "12:up 640 280", "--input", "20:key Enter",
            "--input", "50:text testbed",
            // The story list, then its 13th story; the panel closed.
            "--input", "60:click 760 364", "--input", "62:up 760 364",
            "--input", "70:click 960 364", "--input", "72:up 960 364",
            "--input", "90:click 1196 64", "--input", "92:up 1196 64",
            // Mount Hua from the hub, two steps to the tournament's entrance, its greeting and rules read.
            "--input", "110:click 197 137", "--input", "112:up 197 137",
            "--input", "150:click 640 164", "--input", "152:up 640 164",
            "--input", "180:click 875 274", "--input", "182:up 875 274",
            "--input", "220:click 640 660", "--input", "222:up 640 660",
            "--input", "232:click 640 660", "--input", "234:up 640 660",
            "--screenshot", "246:" + offer,
            // The tournament taken.
            "--input", "250:click 640 343", "--input", "252:up 640 343");

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Exception", run.Log);
        Assert.DoesNotContain("ERROR", run.Log);
        // The option panel over the map.
        Assert.True(DesktopSmokeTests.Variety(offer) > 0.01);

        using var saved = new SqlitePreferenceStore(Path.Combine(data, "prefs.db"));
        Assert.Equal(13, saved.GetString("Kvr_1_JH_clearstory_list", "").Split(',').Length);
        Assert.EndsWith(",shaolin", saved.GetString("Kvr_1_JH_clearstory_list", ""));
        Assert.Equal("lunjian1", saved.GetString("Kvr_1_JH_dayrewardtile_list", ""));
    }
}

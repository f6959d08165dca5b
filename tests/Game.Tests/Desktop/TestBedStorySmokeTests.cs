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
            "--input", "10:press slot1", "--input", "20:key Enter",
            "--input", "50:text testbed",
            // The story list, then its 13th story; the panel closed.
            "--input", "60:press TestBedController/ClearStoryTo",
            "--input", "70:press story_picker/story_shaolin",
            "--input", "90:press TestBedController/close",
            // Mount Hua from the hub, two steps to the tournament's entrance, its greeting and rules read.
            "--input", "110:press place_huashan",
            "--input", "150:press tile_73",
            "--input", "180:press tile_74",
            "--input", "220:press chat_frame",
            "--input", "232:press chat_frame",
            "--screenshot", "246:" + offer,
            // The tournament taken.
            "--input", "250:press SelectionPanelController/row_0");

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

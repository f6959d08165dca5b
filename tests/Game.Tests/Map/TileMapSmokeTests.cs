using Desktop.Platform;
using Game.Tests.Desktop;
using Game.Tests.Support;

namespace Game.Tests.Map;

/// <summary>The tile-map screen in the real window: from the hub onto "wujun", and a step by a click, saved as reached.</summary>
public class TileMapSmokeTests
{
    private static bool Green(byte r, byte g, byte b) => g > 150 && r < 90 && b < 90;

    [Fact]
    public void The_hub_opens_wujun_and_a_click_walks_to_the_post_station_which_is_saved_as_reached()
    {
        var data = TestPaths.NewTempFolder();
        var shots = TestPaths.NewTempFolder();
        string first = Path.Combine(shots, "map.png"), moved = Path.Combine(shots, "moved.png");
        var run = DesktopSmokeTests.RunDesktopIn(data, 170,
            "--input", "10:press slot1", "--input", "20:key Enter",
            // The hub opens centred on its one open place, wujun.
            "--input", "60:press place_wujun",
            // The gate's three lines are read by clicks on the dialogue box.
            "--input", "80:press chat_frame",
            "--input", "86:press chat_frame",
            "--input", "92:press chat_frame",
            "--screenshot", "115:" + first,
            // The post station is one column right and one row up: (235, 110) from the middle.
            "--input", "120:click 875 250", "--input", "122:up 875 250",
            "--screenshot", "160:" + moved);

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Exception", run.Log);
        Assert.DoesNotContain("ERROR", run.Log);
        // The party's tile is the green one in the middle of the window, before and after the step.
        var map = PngPixels.Read(first);
        Assert.True(PngPixels.Count(map, 560, 335, 720, 385, Green) > 2000, "no current tile in the middle");
        Assert.True(PngPixels.Count(map, 800, 225, 950, 275, Green) < 50, "the post station is drawn as current before the step");
        var after = PngPixels.Read(moved);
        Assert.True(PngPixels.Count(after, 560, 335, 720, 385, Green) > 2000, "the map did not bring the new tile to the middle");
        Assert.True(PngPixels.Count(after, 330, 445, 480, 495, Green) < 50, "the gate is still drawn as current");

        using var saved = new SqlitePreferenceStore(Path.Combine(data, "prefs.db"));
        Assert.Equal("1,2", saved.GetString("Kvr_1_JH_reachedtile_listwujun"));
    }
}

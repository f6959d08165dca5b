using Desktop.Platform;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>The developer test panel in the real window: opened by typing its word on the hub, a grant and a switch pressed.</summary>
public class TestBedSmokeTests
{
    [Fact]
    public void Typing_the_word_on_the_hub_opens_the_panel_whose_grant_is_saved()
    {
        var data = TestPaths.NewTempFolder();
        var shots = TestPaths.NewTempFolder();
        string panel = Path.Combine(shots, "panel.png");

        var run = DesktopSmokeTests.RunDesktopIn(data, 120,
            "--input", "10:press slot1", "--input", "20:key Enter",
            "--input", "50:text testbed",
            // The grant of currencies, then the switch of sure critical hits.
            "--input", "70:press TestBedController/AddGold",
            "--input", "80:press TestBedController/_debug_always_crit",
            "--screenshot", "100:" + panel);

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Exception", run.Log);
        Assert.DoesNotContain("ERROR", run.Log);
        var image = PngPixels.Read(panel);
        // The panel's title and its rows of buttons with their captions.
        Assert.True(PngPixels.Count(image, 560, 55, 720, 90, (r, g, b) => r > 170 && g > 160 && b > 140) > 60, "the panel has no title");
        Assert.True(DesktopSmokeTests.Variety(panel) > 0.01);

        using var saved = new SqlitePreferenceStore(Path.Combine(data, "prefs.db"));
        Assert.Equal(1_000_000f, saved.GetFloat("Kvr_1__gold"));
        Assert.Equal(100_000f, saved.GetFloat("Kvr_1__diamand"));
    }
}

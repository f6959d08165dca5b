using Desktop.Platform;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>The hub's top panel in the real window, reached through the title screen.</summary>
public class TopPanelSmokeTests
{
    [Fact]
    public void The_hub_of_slot_1_shows_its_gold_and_diamonds_on_the_top_panel()
    {
        var data = TestPaths.NewTempFolder();
        using (var store = new SqlitePreferenceStore(Path.Combine(data, "prefs.db")))
        {
            store.SetFloat("Kvr_1__gold", 123456f);
            store.SetFloat("Kvr_1__diamand", 88f);
            store.Save();
        }
        var shots = TestPaths.NewTempFolder();
        string main = Path.Combine(shots, "main.png");

        var run = DesktopSmokeTests.RunDesktopIn(data, 60,
            "--input", "10:press slot1",
            "--input", "20:key Enter",
            "--screenshot", "55:" + main);

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Exception", run.Log);
        Assert.DoesNotContain("ERROR", run.Log);
        Assert.Contains("stopped after 60 frames in scene Main", run.Log);
        Assert.True(File.Exists(main), run.Log);

        // Light glyphs of "12.3万" and "88" beside the two icons at the top right.
        var image = PngPixels.Read(main);
        Assert.True(LightPixels(image, 860, 40, 960, 70) > 40, "no gold amount on the panel");
        Assert.True(LightPixels(image, 1070, 40, 1120, 70) > 20, "no diamond amount on the panel");
        // Below the panel the world picture shows its one open place, wujun, in gold on its plate.
        Assert.True(PngPixels.Count(image, 664, 325, 780, 365, (r, g, b) => r > 200 && g > 170 && b < 100) > 20, "the open place is not on the world picture");
        // The middle of the hub is its world picture, a pale paper map under the panel's dark frame.
        Assert.True(LightPixels(image, 300, 150, 900, 550) > 100000, "the hub's world picture is not drawn");

        using var saved = new SqlitePreferenceStore(Path.Combine(data, "prefs.db"));
        // A slot that holds a game but no summary is not started anew: it gets its summary back.
        Assert.NotEqual("", saved.GetString("Kvr_1_lastreachmapdesc"));
        Assert.Equal(123456f, saved.GetFloat("Kvr_1__gold"));
    }

    private static int LightPixels((int Width, int Height, byte[] Rgba) image, int x0, int y0, int x1, int y1)
        => PngPixels.Count(image, x0, y0, x1, y1, (r, g, b) => r > 180 && g > 180 && b > 180);
}

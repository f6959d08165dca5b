/*
 * Runs the desktop program on a prepared save folder, clicks slot 1, presses Enter, and checks the
 * result through the log, three screenshots and the saved preferences. Input and screenshots are
 * scheduled by frame number, so each picture must fall between the inputs whose effect it shows.
 * Pixel checks then use fixed canvas positions and tolerate small drawing differences by counting
 * light pixels.
 */
using Desktop.Platform;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>The title screen in the real window, driven by injected input as a player would.</summary>
public class StartSceneSmokeTests
{
    // Canvas pixels (origin top left) of the title screen's parts.
    private const int c_slot1_y = 280, c_slot_x = 640, c_slot_edge_x = 330;

    [Fact]
    public void A_click_on_slot_1_and_Enter_reach_the_main_scene_and_both_screens_are_drawn()
    {
        var data = TestPaths.NewTempFolder();
        // The store is closed before the program starts, so the program can open the same file for
        // writing.
        using (var store = new SqlitePreferenceStore(Path.Combine(data, "prefs.db")))
        {
            store.SetInt("currentslot", 2); // the slot played last: preselected
            store.SetString("Kvr_2_lastreachmapdesc", "[C2B69C]吴郡[-] Lv.12 Wujun");
            store.Save();
        }
        var shots = TestPaths.NewTempFolder();
        string start = Path.Combine(shots, "start.png"), chosen = Path.Combine(shots, "chosen.png"), main = Path.Combine(shots, "main.png");

        // The first picture (frame 10) precedes the click, the second (30) follows the release at
        // 22, and the third (60) leaves 20 frames after Enter for the scene change. The run ends
        // at frame 70.
        var run = DesktopSmokeTests.RunDesktopIn(data, 70,
            "--screenshot", "10:" + start,
            "--input", $"20:click {c_slot_x} {c_slot1_y}",
            "--input", $"22:up {c_slot_x} {c_slot1_y}",
            "--screenshot", "30:" + chosen,
            "--input", "40:key Enter",
            "--screenshot", "60:" + main);

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Exception", run.Log);
        Assert.DoesNotContain("ERROR", run.Log);
        Assert.Contains("start: slot 2 selected", run.Log);
        Assert.Contains("start: slot 1 selected", run.Log);
        Assert.Contains("start: entering slot 1", run.Log);
        Assert.Contains("stopped after 70 frames in scene Main", run.Log);
        foreach (var shot in new[] { start, chosen, main })
        {
            Assert.True(File.Exists(shot), run.Log);
            Assert.True(DesktopSmokeTests.Variety(shot) > 0.01, shot + " is blank");
        }

        // The highlight moved from slot 2 to slot 1; the title and the slot texts have light glyphs.
        var before = PngPixels.Read(start);
        var after = PngPixels.Read(chosen);
        Assert.NotEqual(Pixel(before, c_slot_edge_x, c_slot1_y), Pixel(after, c_slot_edge_x, c_slot1_y));
        // Slot 2 lies 110 pixels below slot 1, so its edge at y = 390 before the click must have
        // the highlight colour that slot 1's edge has at y = 280 afterwards.
        Assert.Equal(Pixel(before, c_slot_edge_x, c_slot1_y + 110), Pixel(after, c_slot_edge_x, c_slot1_y));
        Assert.True(LightPixels(after, 580, 80, 700, 140) > 100, "the title has no glyphs");
        Assert.True(LightPixels(after, 380, 265, 480, 295) > 50, "the slot name has no glyphs");
        Assert.True(LightPixels(before, 510, 375, 760, 405) > 50, "slot 2's summary has no glyphs");
        // The painted landscape shows beside the frame.
        Assert.True(LightPixels(before, 10, 10, 220, 300) > 20000, "the title's landscape is not drawn");
        Assert.NotEqual(PngPixels.NonDominantShare(start), PngPixels.NonDominantShare(main));

        using var saved = new SqlitePreferenceStore(Path.Combine(data, "prefs.db"));
        // The store started with slot 2, so reading 1 shows that the choice was written to disk.
        Assert.Equal(1, saved.GetInt("currentslot"));
    }

    private static (byte, byte, byte) Pixel((int Width, int Height, byte[] Rgba) image, int x, int y)
    {
        // Pixels are stored row by row from the top left, four bytes each. In an image 1280 wide,
        // x = 330 and y = 280 give (280 * 1280 + 330) * 4 = 1434920. Alpha is left out.
        int o = (y * image.Width + x) * 4;
        return (image.Rgba[o], image.Rgba[o + 1], image.Rgba[o + 2]);
    }

    /// <summary>
    /// Tests red alone, so white and warm light tones count, but a pure green or blue does not.
    /// </summary>
    private static int LightPixels((int Width, int Height, byte[] Rgba) image, int x0, int y0, int x1, int y1)
        => PngPixels.Count(image, x0, y0, x1, y1, (r, _, _) => r > 180);
}

using Desktop.Platform;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>The change of language in the real window: the settings stay open, and the hub's first guide is there once they close.</summary>
public class LanguageSmokeTests
{
    [Fact]
    public void Switching_to_english_keeps_the_settings_open_and_the_first_guide_on_the_hub()
    {
        var data = TestPaths.NewTempFolder();
        var shots = TestPaths.NewTempFolder();
        string before = Path.Combine(shots, "settings_zh.png"), after = Path.Combine(shots, "settings_en.png"), hub = Path.Combine(shots, "hub_en.png");

        var run = DesktopSmokeTests.RunDesktopIn(data, 170,
            "--input", "10:press slot1", "--input", "20:key Enter",
            // The settings, then the language switch on its fifth row.
            "--input", "70:press hub_setting", "--screenshot", "90:" + before,
            "--input", "100:press SettingController/language", "--screenshot", "130:" + after,
            "--input", "140:key Escape", "--screenshot", "160:" + hub);

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Exception", run.Log);
        using (var saved = new SqlitePreferenceStore(Path.Combine(data, "prefs.db")))
            Assert.Equal("Localization_en", saved.GetString("LanguageFileName", ""));
        // The settings' dark frame covers the middle of the window before the switch and after it.
        foreach (var shot in new[] { before, after })
        {
            var image = PngPixels.Read(shot);
            Assert.True(Dark(image, 420, 120, 700, 400) > 20_000, Path.GetFileName(shot) + ": the settings are not open");
        }
        // Closed, the pale hub shows again with the guide's gold ring around its first place.
        var world = PngPixels.Read(hub);
        Assert.True(Dark(world, 420, 120, 700, 400) < 20_000, "the settings did not close");
        Assert.True(PngPixels.Count(world, 650, 312, 795, 322, (r, g, b) => r > 200 && g > 170 && b < 120) > 60, "no guide ring around the first place");
    }

    private static int Dark((int Width, int Height, byte[] Rgba) image, int x0, int y0, int x1, int y1)
        => PngPixels.Count(image, x0, y0, x1, y1, (r, g, b) => r < 90 && g < 80 && b < 70);
}

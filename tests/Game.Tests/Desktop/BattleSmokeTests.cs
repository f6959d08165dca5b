using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>The battle screen in the real window, opened from the hub's developer entry by clicks.</summary>
public class BattleSmokeTests
{
    [Fact]
    public void A_battle_opened_from_the_hub_draws_its_fighters_bars_and_skill_bar()
    {
        var data = TestPaths.NewTempFolder();
        File.WriteAllText(Path.Combine(data, "settings.json"), "{\"dev_battle\":\"1\"}");
        var shots = TestPaths.NewTempFolder();
        string battle = Path.Combine(shots, "battle.png");

        var run = DesktopSmokeTests.RunDesktopIn(data, 320,
            "--input", "10:click 640 280", "--input", "12:up 640 280", "--input", "20:key Enter",
            "--input", "50:click 280 62", "--input", "52:up 280 62",
            "--screenshot", "300:" + battle);

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Exception", run.Log);
        Assert.True(File.Exists(battle), run.Log);
        var image = PngPixels.Read(battle);
        // The hero's health bar (red) under its card in the middle of the lower line.
        Assert.True(PngPixels.Count(image, 578, 474, 702, 488, (r, g, b) => r > 180 && g < 90 && b < 80) > 300, "no health bar");
        // The hero's card (teal), and the health bars of the enemy cards in the upper line.
        Assert.True(PngPixels.Count(image, 578, 343, 702, 467, (r, g, b) => g > r + 20 && b > r) > 300, "no hero card");
        Assert.True(PngPixels.Count(image, 340, 250, 940, 275, (r, g, b) => r > 180 && g < 90 && b < 80) > 300, "no enemy health bars");
        // The skill bar: the basic technique's gold frame and the skip button.
        Assert.True(PngPixels.Count(image, 226, 598, 334, 706, (r, g, b) => r > 180 && g > 140 && b < 110) > 200, "no skill bar");
    }
}

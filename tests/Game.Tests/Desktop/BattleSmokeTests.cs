using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>The battle screen in the real window, opened from the hub's developer entry, pressed by its name.</summary>
public class BattleSmokeTests
{
    [Fact]
    public void A_battle_opened_from_the_hub_draws_its_fighters_bars_and_skill_bar()
    {
        var data = TestPaths.NewTempFolder();
        File.WriteAllText(Path.Combine(data, "settings.json"), "{\"dev_battle\":\"1\"}");
        var shots = TestPaths.NewTempFolder();
        // The hero's first turn comes after the slide-in and whatever the enemies do first: the bar
        // stays up from then on (nobody clicks), so one of the later pictures shows it.
        var frames = new[] { 300, 380, 460 };
        var files = frames.Select(f => Path.Combine(shots, "battle" + f + ".png")).ToArray();
        var args = new List<string> { "--input", "10:press slot1", "--input", "20:key Enter",
            "--input", "50:press hub_dev_battle" };
        for (int i = 0; i < frames.Length; i++) args.AddRange(new[] { "--screenshot", frames[i] + ":" + files[i] });

        var run = DesktopSmokeTests.RunDesktopIn(data, 480, args.ToArray());

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Exception", run.Log);
        Assert.All(files, f => Assert.True(File.Exists(f), run.Log));
        var image = files.Select(PngPixels.Read).FirstOrDefault(SkillBarDrawn);
        Assert.True(image.Rgba != null, "no picture shows the skill bar");
        // The hero's health bar (red) under its card and name plate in the middle of the lower line.
        Assert.True(PngPixels.Count(image, 578, 522, 702, 536, (r, g, b) => r > 180 && g < 90 && b < 80) > 300, "no health bar");
        // The hero's card (teal), and the health bars of the enemy cards in the upper line.
        Assert.True(PngPixels.Count(image, 578, 353, 702, 477, (r, g, b) => g > r + 20 && b > r) > 300, "no hero card");
        Assert.True(PngPixels.Count(image, 340, 280, 940, 300, (r, g, b) => r > 180 && g < 90 && b < 80) > 300, "no enemy health bars");
    }

    // The skill bar: the basic technique's gold frame.
    private static bool SkillBarDrawn((int Width, int Height, byte[] Rgba) image)
        => PngPixels.Count(image, 226, 598, 334, 706, (r, g, b) => r > 180 && g > 140 && b < 110) > 200;
}

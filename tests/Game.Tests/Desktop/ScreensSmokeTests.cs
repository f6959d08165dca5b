using Desktop.Platform;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>The hero and bag screens in the real window, reached from the hub by their buttons' names, and a sale paid in gold.</summary>
public class ScreensSmokeTests
{
    [Fact]
    public void The_hero_screen_and_the_bag_are_drawn_and_a_stack_sold_in_the_bag_pays_its_gold()
    {
        var data = TestPaths.NewTempFolder();
        using (var store = new SqlitePreferenceStore(Path.Combine(data, "prefs.db")))
        {
            store.SetString("Kvr_1_bag_attritem_list", "[{\"type\":2,\"count\":3}]");
            store.Save();
        }
        var shots = TestPaths.NewTempFolder();
        string hero = Path.Combine(shots, "hero.png"), bag = Path.Combine(shots, "bag.png"), confirm = Path.Combine(shots, "confirm.png");

        var run = DesktopSmokeTests.RunDesktopIn(data, 260,
            "--input", "10:press slot1", "--input", "20:key Enter",
            // Hub: heroes, then the first hero of the roster.
            "--input", "50:press hub_hero",
            "--input", "70:press TeamController/hero0",
            "--screenshot", "95:" + hero,
            // Close both hero screens, open the bag on its item tab.
            "--input", "100:press HeroController/close",
            "--input", "106:press TeamController/close",
            "--input", "112:press hub_bag",
            "--input", "120:press BagController/tab_item",
            "--screenshot", "140:" + bag,
            // The stack's dialog, its sell button, then Yes.
            "--input", "150:press BagController/cell0",
            "--input", "185:press SingleAttrItemController/sell",
            "--screenshot", "205:" + confirm,
            "--input", "215:press NormalDlgController/yes");

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("Exception", run.Log);
        Assert.DoesNotContain("ERROR", run.Log);
        Assert.Contains("stopped after 260 frames in scene Main", run.Log);

        var heroImage = PngPixels.Read(hero);
        // The sheet's names and values, and the hero's name above them.
        Assert.True(LightPixels(heroImage, 440, 145, 640, 440) > 400, "the attribute sheet has no text");
        Assert.True(LightPixels(heroImage, 440, 95, 520, 125) > 40, "the hero has no name");
        // The technique slots' row with its green "+" marks (the hero has techniques to equip).
        Assert.True(GreenPixels(heroImage, 400, 570, 860, 605) > 20, "no technique slot offers a technique");
        // The hero stands on the pale landscape of their background picture, not on the default icon.
        Assert.True(LightPixels(heroImage, 165, 60, 335, 660) > 20000, "the hero's background picture is not drawn");

        var bagImage = PngPixels.Read(bag);
        Assert.True(LightPixels(bagImage, 580, 50, 700, 90) > 60, "the bag has no title");
        // The one stack: its name in the colour of its star under the icon, its count above it.
        Assert.True(PngPixels.Count(bagImage, 100, 236, 185, 258, (r, g, b) => r > 200 && g > 70 && g < 150 && b < 90) > 15, "the stack's cell has no name");
        Assert.True(LightPixels(bagImage, 172, 170, 190, 188) > 5, "the stack's cell has no count");
        // Its icon: the stone drawn on paper inside the star's frame.
        Assert.True(LightPixels(bagImage, 110, 185, 175, 245) > 1000, "the stack's cell has no icon");
        Assert.True(DesktopSmokeTests.Variety(bag) > 0.01);

        // The confirmation's translucent mask darkens the screen and leaves the canvas opaque.
        var confirmImage = PngPixels.Read(confirm);
        Assert.True(confirmImage.Rgba.Where((_, i) => i % 4 == 3).All(a => a == 255), "the canvas turned translucent under a dialog mask");

        using var saved = new SqlitePreferenceStore(Path.Combine(data, "prefs.db"));
        Assert.Equal(6000f, saved.GetFloat("Kvr_1__gold"));
        Assert.Equal("[]", saved.GetString("Kvr_1_bag_attritem_list"));
    }

    private static int LightPixels((int Width, int Height, byte[] Rgba) image, int x0, int y0, int x1, int y1)
        => PngPixels.Count(image, x0, y0, x1, y1, (r, g, b) => r > 170 && g > 160 && b > 140);

    private static int GreenPixels((int Width, int Height, byte[] Rgba) image, int x0, int y0, int x1, int y1)
        => PngPixels.Count(image, x0, y0, x1, y1, (r, g, b) => g > 150 && r < 100 && b < 100);
}

using Game.Characters;
using Game.Services;
using Game.Techniques;
using Game.Tests.Screens;

namespace Game.Tests.Services;

/// <summary>The cultivation preview's clock runs with the time service, whichever screen shows, and tells who advanced.</summary>
public class XiulianManagerTests : ScreenTest
{
    private static Wugong Queue(HeroBase hero, string className)
    {
        var w = WugongClassTable.Create(className)!;
        hero.AddWugong(w);
        hero.Liangong(w, 0);
        return w;
    }

    [Fact]
    public void Each_second_every_won_hero_with_a_queue_previews_and_only_they_are_told_whatever_screen_shows()
    {
        EnterSlot();
        var first = Data.GetHeroByIndex(0)!;
        var second = Data.UnLockHero(2)!;
        var idle = Data.UnLockHero(3)!;
        var mine = Queue(first, "ShangTianTi");
        var theirs = Queue(second, "NiQiuGong");
        var told = new List<List<HeroBase>>();
        XiulianManager.Instance.Advanced += heroes => told.Add(heroes.ToList());
        // A full screen over the hub: the clock goes on under it.
        Game.Screens.BagController.Instance!.Show();

        Host.RunFrames(190); // a little over three seconds

        Assert.InRange(told.Count, 2, 3);
        Assert.All(told, heroes => Assert.Equal(new[] { first, second }, heroes));
        Assert.True(mine._exptemp > 1.5f && theirs._exptemp > 1.5f);
        Assert.DoesNotContain(told, heroes => heroes.Contains(idle));
    }
}

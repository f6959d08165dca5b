/*
 * Exercises WugongLevelUp on one technique owned by the first hero of slot 1. The constructor
 * selects the slot before it touches the hero, then creates and adds the technique, and each test
 * sets a cap and a stock of pages. TryLevelUp answers null when the raise is paid and a tip when
 * it is refused, so the tests check that answer together with the cap and the pages left.
 */
using Game.State;
using Game.Techniques;
using Game.Tests.Support;

namespace Game.Tests.Techniques;

/// <summary>Raising a technique's cap with pages: the need by cap, the refusals that spend nothing, and the paid raise kept in the save.</summary>
public class WugongLevelUpTests : GameTest
{
    private const string c_book = "ShangTianTi";

    private readonly Wugong _wugong;

    public WugongLevelUpTests()
    {
        DataManager.SetSlotIndex(1);
        _wugong = WugongClassTable.Create(c_book)!;
        Hero.AddWugong(_wugong);
    }

    /// <summary>
    /// Data and Hero are looked up on each use, so no test keeps an object from before a restart.
    /// </summary>
    private static DataManager Data => DataManager.Instance;
    private static Game.Characters.HeroBase Hero => Data.GetHeroByIndex(0)!;

    private static void HoldPages(int count)
    {
        // Pages are added from a separate technique object, which shows that they pay by class and
        // not by instance. A count of zero adds no entry.
        if (count > 0) Data.AddWugong_page(WugongClassTable.Create(c_book)!, count);
    }

    // The cap rises to the next ten; the need grows with the cap, and above 1000 the cap is at its end.
    [Theory]
    [InlineData(20, 1, 30)]
    [InlineData(30, 3, 40)]
    [InlineData(45, 10, 50)]
    [InlineData(50, 20, 60)]
    [InlineData(60, 50, 70)]
    [InlineData(70, 100, 80)]
    [InlineData(80, 150, 90)]
    public void A_paid_raise_takes_exactly_the_pages_needed_and_is_saved_with_the_hero(int cap, int need, int raised)
    {
        _wugong.SetMaxLevel(cap);
        Assert.Equal(need, WugongLevelUp.GetCost(_wugong));
        // Two spare pages make a wrong charge visible: at cap 30 the need is 3, so 5 are held and
        // 2 must remain.
        HoldPages(need + 2);

        Assert.Null(WugongLevelUp.TryLevelUp(Hero, _wugong));

        Assert.Equal(raised, _wugong._maxLevel);
        Assert.Equal(2, WugongLevelUp.OwnedPages(_wugong));
        Assert.Contains("\"_maxLevel\":" + raised, Store.GetString("Kvr_1_Hero_0_" + c_book, ""));
        // After reloading the slot the count must still be 2, so the spending was saved too.
        RestartInSlot();
        Assert.Equal(2, WugongLevelUp.OwnedPages(_wugong));
    }

    /// <summary>
    /// One page short is refused, 149 of 150 at cap 80. At cap 90 the maximum tip wins whatever the
    /// stock, even with no pages.
    /// </summary>
    [Theory]
    [InlineData(30, 0, WugongLevelUp.c_tip_pages)]
    [InlineData(30, 2, WugongLevelUp.c_tip_pages)]
    [InlineData(80, 149, WugongLevelUp.c_tip_pages)]
    [InlineData(90, 0, WugongLevelUp.c_tip_max)]
    [InlineData(90, 200000, WugongLevelUp.c_tip_max)]
    public void A_raise_that_cannot_be_paid_spends_no_page_and_keeps_the_cap(int cap, int pages, string tip)
    {
        _wugong.SetMaxLevel(cap);
        HoldPages(pages);
        Assert.Equal(tip, WugongLevelUp.Refusal(_wugong));
        Assert.Equal(tip, WugongLevelUp.TryLevelUp(Hero, _wugong));
        Assert.Equal(cap, _wugong._maxLevel);
        Assert.Equal(pages, WugongLevelUp.OwnedPages(_wugong));
    }

    [Fact]
    public void Pages_of_another_class_do_not_pay_for_the_raise()
    {
        Data.AddWugong_page(WugongClassTable.Create("DuGuJiuJian")!, 50);
        Assert.Equal(WugongLevelUp.c_tip_pages, WugongLevelUp.TryLevelUp(Hero, _wugong));
        // The stock is keyed by class name and must be untouched by the refusal.
        Assert.Equal(50, Data._bagitems_wugong_page["DuGuJiuJian"]._count);
    }
}

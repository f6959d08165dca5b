/*
 * Buys a locked hero through HeroPurchase.TryBuy, which returns null on success and a tip on
 * refusal. Each test sets a price with Locked, adds diamonds, and then compares the result, the
 * lock and the remaining balance. Tips raised by notifications are recorded in _tips, so a second
 * message can be detected.
 */
using Game.Characters;
using Game.State;
using Game.Tests.Store;
using Game.Tests.Support;

namespace Game.Tests.Heroes;

/// <summary>Buying a hero for diamonds: refused without paying when it is already won or too dear; paid, won and saved otherwise.</summary>
public class HeroPurchaseTests : GameTest
{
    private readonly List<string> _tips = new();

    public HeroPurchaseTests()
    {
        DataManager.SetSlotIndex(1);
        Notifications.Instance.Attach(new StoreBuyingTests.TipRecorder(_tips));
    }

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Hero 3 has to start locked, and the assertion stops the test early if that changes. The
    /// price is set on this object alone.
    /// </summary>
    private static HeroBase Locked(float cost)
    {
        var hero = Data.GetHeroByIndex(3)!;
        Assert.True(hero._isLocked);
        hero.cost = cost;
        return hero;
    }

    /// <summary>
    /// The cases include a balance equal to the price, which is enough, and a price of 0, which
    /// takes nothing.
    /// </summary>
    [Theory]
    [InlineData(1000f, 1000f, 0f)]
    [InlineData(1000f, 2500f, 1500f)]
    [InlineData(0f, 10f, 10f)]
    public void A_bought_hero_costs_its_price_and_stays_won_after_a_restart(float cost, float held, float left)
    {
        var hero = Locked(cost);
        Data.AddDiamond(held);
        Assert.Null(HeroPurchase.TryBuy(hero));
        Assert.False(hero._isLocked);
        Assert.Equal(left, Data.GetDiamond());
        RestartInSlot();
        // The hero is fetched again because the one bought belongs to the state before the
        // restart.
        Assert.False(DataManager.Instance.GetHeroByIndex(3)!._isLocked);
        Assert.Equal(left, DataManager.Instance.GetDiamond());
    }

    /// <summary>
    /// Comparisons with NaN are false, so checking for a price above the balance would not refuse
    /// it. A negative price would add diamonds if it were subtracted.
    /// </summary>
    [Theory]
    [InlineData(1000f, 999f)]
    [InlineData(1000f, 0f)]
    [InlineData(float.NaN, 5000f)]
    [InlineData(-100f, 5000f)]
    public void A_hero_too_dear_or_without_a_sound_price_is_refused_with_the_diamonds_tip_once(float cost, float held)
    {
        var hero = Locked(cost);
        Data.AddDiamond(held);
        Assert.Equal(HeroPurchase.c_tip_diamond, HeroPurchase.TryBuy(hero));
        Assert.True(hero._isLocked);
        Assert.Equal(held, Data.GetDiamond());
        // The refusal is the caller's to show: the currency does not add its own tip as well.
        Assert.Empty(_tips);
    }

    [Fact]
    public void A_hero_already_won_is_not_sold_again()
    {
        var hero = Locked(100f);
        Data.AddDiamond(500f);
        Assert.Null(HeroPurchase.TryBuy(hero));
        Assert.Equal(HeroPurchase.c_tip_joined_already, HeroPurchase.TryBuy(hero));
        // 500 - 100 = 400: the second attempt takes nothing.
        Assert.Equal(400f, Data.GetDiamond());
    }
}

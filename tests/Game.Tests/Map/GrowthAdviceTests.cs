using Game.Characters;
using Game.Map;
using Game.Store;
using Game.Techniques;

namespace Game.Tests.Map;

/// <summary>The advice after a defeat names what this party can do right now, from the slot as it is.</summary>
public class GrowthAdviceTests : MapTestBase
{
    private static HeroBase Lead => Data.GetHeroByBattleIndex(0)!;

    [Fact]
    public void A_fresh_party_with_nothing_to_spend_hears_only_the_kinds_of_growth_and_the_question()
    {
        Assert.Empty(GrowthAdvice.Now());
        Assert.Equal(L(GrowthAdvice.c_text) + "\n" + L(GrowthAdvice.c_ask), GrowthAdvice.Text());
    }

    [Fact]
    public void Pages_for_a_cap_gear_the_gold_pays_for_and_a_bounty_taken_are_named()
    {
        // Pages enough for the next raise of a technique the lead has learned.
        var wugong = Lead._wugongList[0];
        int need = WugongLevelUp.GetCost(wugong);
        Data.AddWugong_page(WugongClassTable.Create(wugong.GetType().Name)!, need);
        // Today's shop: gold for its dearest gold-priced piece, not a coin more.
        var gear = StoreStock.RefreshStoreItems().Where(o => o._equip != null && !o._isDiamond && o._gX_Type == GX_type.None).ToList();
        Assert.NotEmpty(gear);
        var dearest = gear.MaxBy(o => o.GetCost())!;
        Data.AddGold((int)dearest.GetCost());
        // A bounty under way.
        Registry.SaveClearStroy("wujun");
        int bounty = Enumerable.Range(0, 100).First(i => Registry.GetYamenByIndex(i) is { } p && Registry.IsClearStory(p._storyName));
        Data.SetYamenIndex(bounty);

        var now = GrowthAdvice.Now();
        Assert.Equal(3, now.Count);
        Assert.Contains(wugong.GetName()!, now[0]);
        Assert.Contains(need.ToString(System.Globalization.CultureInfo.InvariantCulture), now[0]);
        Assert.Contains(dearest._equip!.GetName()!, now[1]);
        Assert.Contains(Registry.GetYamenByIndex(bounty)!._desc!, now[2]);
        Assert.Contains(L(GrowthAdvice.c_now), GrowthAdvice.Text());

        // A coin short of the piece, pages spent, no bounty taken but one to give: the advice follows.
        Data.AddGold(-1);
        Data.RemoveWugongPage(wugong.GetType().Name, need);
        Data.SetYamenIndex(-1);
        now = GrowthAdvice.Now();
        Assert.DoesNotContain(now, l => l.Contains(dearest._equip!.GetName()!, StringComparison.Ordinal) && dearest.GetCost() > Data.GetGold());
        Assert.DoesNotContain(now, l => l.Contains(wugong.GetName()!, StringComparison.Ordinal));
        Assert.Contains(L(GrowthAdvice.c_bounty_free), now);
    }
}

/*
 * Covers the rules for timed effects on a fighter: how entries merge, count down, deal damage, get
 * removed and are shown. Entries are added through the battle's helper, which applies the merge
 * and duration rules, and counted down by calling the fighter's buff manager directly, so no turn
 * has to be played. Several tests also read the recorded view, because icons, effects and texts
 * must follow the stored entries.
 */
using Game.Battle;
using static Game.Battle.BattleBuff;

namespace Game.Tests.Battle;

public class BuffTests : BattleTest
{
    /// <summary>A shown battle of one hero against one enemy; the slots are ready for rules.</summary>
    internal static (BattleController Battle, CharControl Hero, CharControl Enemy, BattleBed Bed) Duel(Action<BattleHero>? hero = null, Func<StandInEnemy>? enemy = null)
    {
        // The hero is adjusted before the battle is made, so the slot starts from the changed
        // values. With one hero and one enemy, the roster holds the hero at 0 and the enemy at 1.
        var bed = new BattleBed();
        var h = bed.Hero(0);
        hero?.Invoke(h);
        bed.Enemy("A", enemy ?? (() => new StandInEnemy("A")));
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["A"] });
        return (battle, battle._allCharControl[0], battle._allCharControl[1], bed);
    }

    /// <summary>
    /// Counts down per action unless told otherwise, which is the type the turn-based effects here
    /// use.
    /// </summary>
    private static BattleBuff Buff(float value, float duration, DurationType type = DurationType.Action, float param = 0f)
        => new() { _value = value, _duration = duration, _durationType = type, _param = param };

    /// <summary>
    /// Value and duration merge separately: the hurt entry takes 40 from the second and 4 from the
    /// first. With the sum flag the values add up, 20 + 30 = 50, while the longer duration is still
    /// the one kept.
    /// </summary>
    [Theory]
    // key, first (value, duration), second (value, duration), sum?, merged (value, duration)
    [InlineData(BF_Poison, 20f, 5f, 30f, 3f, true, 50f, 5f)]
    [InlineData(BF_Add_Attack, 30f, 0f, 20f, 2f, false, 30f, 3f)] // 30 with 1 action left (0 + the buff's extra one) meets 20 for 2 (+1)
    [InlineData(BF_Hurt, 10f, 4f, 40f, 1f, false, 40f, 4f)]
    [InlineData(BF_Abs_Damage, 100f, 2f, 50f, 5f, false, 100f, 5f)] // a shield counted per hit gets no extra count
    public void A_new_entry_merges_into_the_one_under_its_key(string key, float v1, float d1, float v2, float d2, bool sum, float value, float duration)
    {
        var (battle, hero, _, _) = Duel();
        var type = key == BF_Abs_Damage ? DurationType.OnHit : DurationType.Action;
        battle.Helper.AddBuff(hero, key, Buff(v1, d1, type), sum);
        // The second entry carries a param of 9, and the check for 0 below shows that merging
        // keeps the param of the first.
        battle.Helper.AddBuff(hero, key, Buff(v2, d2, type, param: 9f), sum);

        var entry = hero._buffManager.Find(key)!;
        Assert.Equal((value, duration, 0f), (entry._value, entry._duration, entry._param));
        Assert.Equal(1, hero._buffManager.Count);
    }

    [Fact]
    public void A_dead_fighter_takes_no_buff()
    {
        var (battle, hero, _, _) = Duel();
        // Setting health to zero is enough to make the fighter count as dead, and the helper must
        // then ignore the call.
        hero.SetHp(0f);
        battle.Helper.AddBuff(hero, BF_Add_Attack, Buff(10, 3), false);
        Assert.Equal(0, hero._buffManager.Count);
    }

    /// <summary>
    /// Each tick is the pool divided by the actions left, but at least 1: 10 over 4 gives 2.5 four
    /// times. 3 over 5 would be 0.6, so it pays 1 and runs dry after three ticks. A duration below
    /// one action pays the whole 7 at once.
    /// </summary>
    [Theory]
    // value, duration: the ticks paid out until the entry goes
    [InlineData(10f, 4f, "2.5 2.5 2.5 2.5")]
    [InlineData(0.5f, 3f, "1")]
    [InlineData(7f, 0.5f, "7")]
    [InlineData(3f, 5f, "1 1 1")]
    public void Poison_pays_its_pool_over_the_actions_left(float value, float duration, string ticks)
    {
        var (battle, hero, _, _) = Duel();
        battle.Helper.AddBuff(hero, BF_Poison, Buff(value, duration), true);
        var paid = new List<float>();
        // The bound of ten stops the loop if an entry never goes away; the longest row needs four
        // ticks.
        for (int i = 0; i < 10 && hero._buffManager.Has(BF_Poison); i++)
        {
            float before = hero.Hp;
            hero._buffManager.RefreshBuffStatus(DurationType.Action);
            paid.Add(before - hero.Hp);
        }
        // The invariant culture keeps the decimal point, so 2.5 matches the expected text on a
        // machine with other number settings.
        Assert.Equal(ticks, string.Join(" ", paid.Select(p => p.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        Assert.Equal(value > 1f ? paid.Sum() : 1f, hero.GetTotalDamage());
    }

    [Fact]
    public void Count_downs_go_by_their_own_type_and_a_killing_burn_still_shows_its_text()
    {
        // Five health points make sure that the burn of 100 kills.
        var (battle, hero, _, bed) = Duel(h => { h.MaxHp = 5f; h._hp = 5f; });
        battle.Helper.AddBuff(hero, BF_Add_Def, Buff(10, 1), false);
        battle.Helper.AddBuff(hero, BF_Abs_Phy_Damage, Buff(10, 1, DurationType.OnHit), false);
        battle.Helper.AddBuff(hero, BF_Burn, Buff(100, 1), true);

        hero._buffManager.RefreshBuffStatus(DurationType.OnHit);
        Assert.False(hero._buffManager.Has(BF_Abs_Phy_Damage));
        // The defence entry was added with 1 and holds 2 because of its extra action. It is still
        // 2 here since a count-down for hits leaves entries of the action type alone.
        Assert.Equal(2f, hero._buffManager.Find(BF_Add_Def)!._duration);

        hero._buffManager.RefreshBuffStatus(DurationType.Action);
        Assert.True(hero.IsDead());
        // Death clears the store, yet the text must already have been queued, and it gives the
        // full 100 rather than the 5 points that were left.
        Assert.Equal(0, hero._buffManager.Count);
        Assert.Equal("Burn - 100", bed.ViewOf(hero).QueuedTexts.Last());
    }

    [Fact]
    public void Removal_rules_and_icons_follow_the_store_order()
    {
        var (battle, hero, _, bed) = Duel();
        var view = bed.ViewOf(hero);
        // The order of this list matters, as both removal and display follow it. Six of the keys
        // are buffs, two more than the icons shown.
        foreach (var key in new[] { BF_Add_Attack, BF_Sub_Def, BF_Add_Def, BF_Add_Life, BF_Add_Speed, BF_Add_Dodge, BF_Chill, BF_Add_Rate })
            battle.Helper.AddBuff(hero, key, Buff(10, 3), false);
        battle.Helper.AddBuff(hero, BF_Poison, Buff(10, 3), true);

        // Just the last four buffs get an icon, so attack and defence are missing. Poison is shown
        // as an effect on the fighter instead of as an icon.
        Assert.Equal(["血", "速", "闪", "准"], view.BuffIcons);
        Assert.Equal(["防", "冷"], view.DebuffIcons);
        Assert.Equal(["SkillEffectsPrefab/buff/poison"], view.Effects);

        // With true, the oldest debuff goes and the others stay. RemoveBuff(0) then takes one
        // buff, the oldest, while RemoveBuff(2) takes two, here defence and life.
        hero._buffManager.RemoveDebuff(true);
        Assert.False(hero._buffManager.Has(BF_Sub_Def));
        hero._buffManager.RemoveBuff(0);
        Assert.False(hero._buffManager.Has(BF_Add_Attack));
        hero._buffManager.RemoveBuff(2);
        Assert.Equal([BF_Add_Speed, BF_Add_Dodge, BF_Chill, BF_Add_Rate, BF_Poison], hero._buffManager.Entries.Select(b => b.key));
        Assert.Equal(2, hero._buffManager.GetDebuffCount());
        // With false, the remaining debuffs, chill and poison, go together, and their icon and
        // effect must disappear with them.
        hero._buffManager.RemoveDebuff(false);
        Assert.Empty(view.Effects);
        Assert.Empty(view.DebuffIcons);
    }

    /// <summary>
    /// Being a buff, being a debuff and having an icon are separate facts: the block entry is
    /// neither buff nor debuff but has an icon, and sleep is a debuff without one. An unknown key
    /// is tolerated and gets a blank display.
    /// </summary>
    [Theory]
    [InlineData(BF_Add_Attack, true, false, true, "攻")]
    [InlineData(BF_Sleep, false, true, false, "sleep")]
    [InlineData(BF_Add_Block_amount, false, false, true, "绝")]
    [InlineData(Abs_All_damage_times, true, false, false, "Abs_All_damage_times")]
    [InlineData("BF_Unknown", false, false, true, "")]
    public void Keys_are_classed_and_shown_by_the_key_table(string key, bool isBuff, bool isDebuff, bool icon, string display)
    {
        var buff = new BattleBuff { key = key };
        Assert.Equal((isBuff, isDebuff, icon, display), (buff.IsBuff(), buff.IsDebuff(), buff.IsShowIcon(), buff.GetEffectPath()));
    }
}

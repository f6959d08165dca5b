/*
 * Pins down what a fighter's battle slot keeps: action points, qi, expected turn time,
 * regeneration, floating texts and, in the second class, the gate that health changes pass
 * through. Apart from the last test, each one takes a ready battle from BuffTests.Duel, changes a
 * value and reads the slot or its recorded view. Map buffs live in a shared instance and must be
 * added before the duel is built.
 */
using Game.Battle;
using Game.Characters;
using Game.Techniques;
using static Game.Battle.BattleBuff;

namespace Game.Tests.Battle;

public class CharControlTests : BattleTest
{
    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(12345f, 12345f)]
    [InlineData(50000f, 40000f)]
    [InlineData(float.NaN, 0f)]
    public void Setting_points_clamps_them(float ap, float expected)
    {
        // Points are held within 0 to 40000: 50000 comes back as 40000, -5 as 0, and NaN also as
        // 0.
        var (_, hero, _, _) = BuffTests.Duel();
        hero.SetAp(ap);
        Assert.Equal(expected, hero.GetAct());
    }

    [Fact]
    public void The_per_tick_gain_has_no_cap_and_qi_stops_at_eight()
    {
        var (_, hero, _, bed) = BuffTests.Duel(h => h.Speed = 30000f);
        hero.SetAp(39000f);
        // The gain adds the whole speed, 39000 + 30000 = 69000, past the 40000 that SetAp
        // enforces; the bar still stops at 1.
        hero.AddActBySpeed();
        Assert.Equal(69000f, hero.GetAct());
        Assert.Equal(1f, bed.ViewOf(hero).Bars.Ap);
        hero.SetEp(9);
        Assert.Equal(8, hero.Ep);
    }

    [Theory]
    // points, speed, expected time
    [InlineData(10000f, 1000f, 10f)]
    [InlineData(10000f, 0f, 10_000_000f)]
    [InlineData(25000f, 1000f, -6000f)]
    public void The_expected_time_to_a_turn_puts_fighters_past_the_threshold_first(float points, float speed, float expected)
    {
        // A turn costs 20000 points, so 10000 missing at speed 1000 gives 10. Speed 0 gives a huge
        // but finite time, and 25000 points give a negative one, which sorts first.
        var (_, hero, _, _) = BuffTests.Duel(h => h.Speed = speed);
        hero.SetAp(points);
        Assert.Equal(expected, hero.GetActTime());
    }

    [Theory]
    [InlineData(2.7f, 3)]
    [InlineData(0f, 1)]
    public void A_battle_starts_with_qi_from_the_map_buff(float juqi, int qi)
    {
        // Added before Duel, because the starting qi is already set when Duel returns. Qi is
        // whole, so 2.7 ends as 3 and no buff leaves 1.
        if (juqi > 0) JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.JuqiIncrease) { _value = juqi });
        var (_, hero, _, _) = BuffTests.Duel();
        Assert.Equal(qi, hero.Ep);
    }

    [Theory]
    [InlineData(-1, 4f)]
    [InlineData(99, 4f)]
    [InlineData(250, 12f)]
    public void Regeneration_before_a_turn_heals_more_with_ZhanYi(int zhanYi, float percent)
    {
        var (battle, hero, _, bed) = BuffTests.Duel(h => h._hp = 100f);
        // A negative zhanYi means no entry at all. The maximum is 1000, so 4 percent is 40 health;
        // 99 earns no more than no entry, 250 three times as much.
        if (zhanYi >= 0) hero.Sheet._expandWugong["ZhanYi"] = zhanYi;
        battle.Helper.AddBuff(hero, BF_Add_Life, new BattleBuff { _value = 0f }, false);
        hero.RestoreBeforeAction();
        Assert.Equal(100f + percent * 10f, hero.Hp);
        Assert.Equal("Heal +" + percent * 10f, bed.ViewOf(hero).QueuedTexts.Last());
    }

    [Fact]
    public void A_start_technique_costs_no_points_and_anything_else_a_turn()
    {
        var (battle, hero, _, _) = BuffTests.Duel();
        var start = new Wugong_strike { _activeSkill = new ActiveSkill { _castType = ActiveSkill.CastType.Start } };
        // 30000 leaves room for the charge of 20000, so the second action must end at 10000.
        hero.SetAp(30000f);
        battle.Start(hero.DoAction(start, true));
        Assert.Equal(30000f, hero.GetAct());
        battle.Start(hero.DoAction(null, true));
        Assert.Equal(10000f, hero.GetAct());
    }

    [Fact]
    public void Floating_texts_come_one_per_fifth_of_a_second_and_urgent_ones_first()
    {
        var (battle, hero, _, bed) = BuffTests.Duel();
        hero.AddBattleStatusMessage(BattleStatusMessage.StatusType.Damage, "a", false);
        hero.AddBattleStatusMessage(BattleStatusMessage.StatusType.Damage, "b", false);
        hero.AddBattleStatusMessage(BattleStatusMessage.StatusType.Heal, "c", true);
        var runner = new BattleRunner(battle);
        // The urgent "c" was queued last yet shows first. After 7 steps the next text is not due;
        // after 31 both others have come, in the order they were queued.
        runner.Run(1);
        Assert.Equal(["c"], bed.ViewOf(hero).Shown.Select(m => m._message));
        runner.Run(6);
        Assert.Equal(["c"], bed.ViewOf(hero).Shown.Select(m => m._message));
        runner.Run(24);
        Assert.Equal(["c", "a", "b"], bed.ViewOf(hero).Shown.Select(m => m._message));
    }
}

public class HealthGateTests : BattleTest
{
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Health_that_is_not_a_number_is_refused(float hp)
    {
        var (battle, hero, _, _) = BuffTests.Duel();
        Assert.False(battle.Helper.SetHp(hero, hp, null));
        Assert.Equal(1000f, hero.Hp);
        hero.SetHp(hp);
        Assert.Equal(1000f, hero.Hp);
    }

    [Fact]
    public void A_raise_under_noheal_is_refused_and_a_blow_wakes_a_sleeper()
    {
        var (battle, hero, _, bed) = BuffTests.Duel(h => h._hp = 500f);
        var helper = battle.Helper;
        helper.AddBuff(hero, BF_Noheal, new BattleBuff(), false);
        helper.AddBuff(hero, BF_Sleep, new BattleBuff(), false);

        Assert.False(helper.SetHp(hero, 600f, null));
        Assert.Equal(500f, hero.Hp);
        Assert.Equal("Debuffer battle_healfailed", bed.ViewOf(hero).QueuedTexts.Last());
        Assert.True(hero._buffManager.Has(BF_Sleep));

        // Setting the health it already has is no raise, so no-heal lets it through, and the
        // accepted change ends the sleep that the refused one left in place.
        Assert.True(helper.SetHp(hero, 500f, null));
        Assert.False(hero._buffManager.Has(BF_Sleep));
    }

    [Fact]
    public void The_save_from_death_works_once_a_battle()
    {
        var (battle, hero, _, bed) = BuffTests.Duel(h => h.Tweak = s => s._bihu = 30f);
        // The 30 is a percentage of the 1000 maximum, so the first deadly change leaves 300; the
        // second finds the save spent and kills.
        battle.Helper.SetHp(hero, -50f, null);
        Assert.Equal(300f, hero.Hp);
        Assert.Contains("Buffer battle_bihu", bed.ViewOf(hero).QueuedTexts);
        battle.Helper.SetHp(hero, 0f, null);
        Assert.True(hero.IsDead());
    }

    [Fact]
    public void With_never_dead_on_nobody_drops_below_one()
    {
        var bed = new BattleBed();
        bed.Hero(0);
        bed.Enemy("A", () => new StandInEnemy("A"));
        var battle = bed.Make(new Game.DevTools.TestBed { _debug_never_dead = true });
        battle.Show(new ScriptedStage { Enemys = ["A"] });
        foreach (var slot in battle._allCharControl) battle.Helper.SetHp(slot, -10f, null);
        Assert.All(battle._allCharControl, s => Assert.Equal(1f, s.Hp));
    }
}

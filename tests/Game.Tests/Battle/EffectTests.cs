/*
 * Tests the rules behind technique cells other than plain damage: statuses, damage over time,
 * shields, heals, revives, resource changes and escape. Most rules are called straight on the
 * battle's Helper with a given chance and duration, and the outcome is read from the fighter's
 * _buffManager, its numbers and the texts queued in its recording view. Pair supplies the two
 * fighters; with its usual dice a chance of 100 passes and 99 fails. The last three tests run a
 * battle step by step or to its end, because escape, start effects and results come out of the
 * battle loop.
 */
using Game.Battle;
using Game.Characters;
using Game.Platform;
using Game.Techniques;
using static Game.Battle.BattleBuff;
using SkillType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Tests.Battle;

public class EffectTests : BattleTest
{
    /// <summary>A hero (A) against an enemy (T); every roll is 99 unless a script is given.</summary>
    private static (BattleController Battle, CharControl A, CharControl T) Pair(Action<CharAttribute>? attacker = null, Action<CharAttribute>? target = null, IRandom? random = null)
    {
        var bed = new BattleBed(random ?? new HighRolls());
        // The caller's action runs last and can override the attacks of 100, on which the heal and
        // damage numbers below rest.
        bed.Hero(0).Tweak = s => { s._attack = 100f; s._attack_force = 100f; attacker?.Invoke(s); };
        bed.Enemy("T", () =>
        {
            var e = new StandInEnemy("T", maxHp: 1000f);
            target?.Invoke(e.Template);
            return e;
        });
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["T"] });
        return (battle, battle.Placed[0], battle.Placed[1]);
    }

    /// <summary>
    /// Joined with ';' so that a test can search the whole history with Contains, or split it to
    /// count texts or take the last.
    /// </summary>
    private static string Texts(CharControl slot) => string.Join(";", ((RecordingCharControlView)slot.View).QueuedTexts);

    [Theory]
    // rule, target reduction, cell duration, attacker increase → landed duration (0: immune)
    [InlineData("stun", 2f, 2f, 0f, 0f)]
    [InlineData("stun", 1f, 2f, 1f, 2f)]
    [InlineData("stun", 0f, 3f, 0f, 3f)]
    [InlineData("stay", 0.5f, 2f, 0f, 1.5f)]
    [InlineData("sleep", 0f, 2f, 1f, 3f)]
    [InlineData("blind", 3f, 2f, 5f, 0f)] // blinding has no increase
    [InlineData("noforce", 0f, 2f, 0f, 2f)]
    [InlineData("noheal", 1f, 2f, 0f, 1f)]
    [InlineData("hurt", 0f, 2f, 0f, 2f)]
    [InlineData("hurtforce", 0f, 2f, 0f, 2f)]
    [InlineData("chill", 0f, 2f, 0f, 2f)]
    [InlineData("freeze", 2f, 2f, 9f, 0f)] // freezing has no increase
    public void A_status_lands_for_duration_less_reduction_plus_increase_or_is_resisted(string rule, float reduction, float duration, float increase, float landed)
    {
        // Freeze is the default arm here and in the call below, so a new rule needs its own arm in
        // both places.
        var (key, text) = rule switch
        {
            "stun" => (BF_Stun, "battle_stun"), "stay" => (BF_Stay, "battle_stay"), "sleep" => (BF_Sleep, "battle_sleep"),
            "blind" => (BF_Blind, "battle_blind"), "noforce" => (BF_NoForce, "battle_noforce"), "noheal" => (BF_Noheal, "battle_noheal"),
            "hurt" => (BF_Hurt, "battle_hurt"), "hurtforce" => (BF_Hurt_Force, "battle_hurt_force"), "chill" => (BF_Chill, "battle_chill"),
            _ => (BF_Freeze, "battle_freeze"),
        };
        // One number goes into the attributes of several rules, so that a row fits whichever rule
        // it names. Stay gives 2 − 0.5 = 1.5 and sleep 2 + 1 = 3. Blind and freeze ignore the
        // increase, so 2 − 3 and 2 − 2 leave nothing and count as immunity.
        var (battle, a, t) = Pair(
            attacker: s => { s._increase_stun = s._increase_sleep = s._increase_stay = s._increase_noheal = s._increase_hurt = s._increase_hurt_force = s._increase_chill = increase; },
            target: s => { s._stun_reduce = s._stay_reduce = s._sleep_reduce = s._blind_reduce = s._noforce_reduce = s._noheal_reduce = s._hurt_reduce = s._hurt_force_reduce = s._chill_reduce = s._freeze_reduce = reduction; });
        var h = battle.Helper;
        switch (rule)
        {
            case "stun": h.CheckStun(a, t, 100f, duration); break;
            case "stay": h.CheckStay(a, t, 100f, duration); break;
            case "sleep": h.CheckSleep(a, t, 100f, duration); break;
            case "blind": h.CheckBlind(a, t, 100f, duration); break;
            case "noforce": h.CheckNoForce(a, t, 100f, duration); break;
            case "noheal": h.CheckNoheal(a, t, 100f, duration); break;
            case "hurt": h.CheckHurt(a, t, 100f, duration, 30f); break;
            case "hurtforce": h.CheckHurtForce(a, t, 100f, duration, 30f); break;
            case "chill": h.CheckChill(a, t, 100f, 1f, duration); break;
            default: h.CheckFreeze(a, t, 100f, duration); break;
        }
        var entry = t._buffManager.Find(key);
        // A resisted status leaves no entry at all, which reads as 0 here, and the target shows
        // the immune text instead.
        Assert.Equal(landed, entry?._duration ?? 0f);
        Assert.Equal(landed > 0 ? "Debuffer " + text : "Buffer battle_immune", Texts(t).Split(';').Last());
        if (rule.StartsWith("hurt")) Assert.Equal(30f, entry!._value);
        if (rule == "chill") Assert.Equal(1f, entry!._param);
    }

    [Fact]
    public void A_status_whose_chance_fails_does_nothing_and_a_second_stun_keeps_the_longer()
    {
        var (battle, a, t) = Pair();
        battle.Helper.CheckStun(a, t, 99f, 5f); // 99 does not beat a roll of 99
        Assert.False(t._buffManager.Has(BF_Stun));
        battle.Helper.CheckStun(a, t, 100f, 3f);
        // The shorter stun neither adds nor replaces: 3 stays, not 5 or 2. It therefore survives
        // two Action refreshes and ends with the third.
        battle.Helper.CheckStun(a, t, 100f, 2f);
        Assert.Equal(3f, t._buffManager.Find(BF_Stun)!._duration);
        t._buffManager.RefreshBuffStatus(DurationType.Action);
        t._buffManager.RefreshBuffStatus(DurationType.Action);
        Assert.True(t._buffManager.Has(BF_Stun));
        t._buffManager.RefreshBuffStatus(DurationType.Action);
        Assert.False(t._buffManager.Has(BF_Stun));
    }

    [Theory]
    // duration, DotIncrease on the map, target poison reduction → pool duration and total (damage 80)
    [InlineData(4f, 0f, 0f, 4f, 80f)]
    [InlineData(4f, 2f, 0f, 6f, 120f)]
    [InlineData(4f, 0f, 1f, 3f, 60f)]
    [InlineData(4f, 0f, 4f, 0f, 0f)] // immune
    [InlineData(0f, 0f, 0f, 0f, 0f)] // a duration of 0 is refused, never divided by
    public void Poison_makes_a_pool_of_its_damage_over_its_duration(float duration, float dotIncrease, float reduction, float poolDuration, float total)
    {
        // Poison keeps its strength of 80 / 4 = 20 per unit of duration while the duration
        // changes: 2 more gives 6 × 20 = 120, 1 less gives 3 × 20 = 60.
        if (dotIncrease > 0) JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.DotIncrease) { _value = dotIncrease });
        var (battle, a, t) = Pair(target: s => s._poison_reduce = reduction);
        battle.Helper.CheckPoison(a, t, 80f, 100f, duration);
        var pool = t._buffManager.Find(BF_Poison);
        Assert.Equal((poolDuration, total), (pool?._duration ?? 0f, pool?._value ?? 0f));
        // A division by the zero duration would show up here as an infinite or NaN value in an
        // entry.
        Assert.All(t._buffManager.Entries, b => Assert.True(float.IsFinite(b._value)));
    }

    [Fact]
    public void Poison_adds_up_burn_ignores_resistance_and_both_refuse_a_zero_duration()
    {
        var (battle, a, t) = Pair(target: s => s._poison_reduce = 100f);
        var h = battle.Helper;
        // A poison reduction of 100 would wipe out a poison of this length, but the burn lands in
        // full. The second call, with duration 0, leaves the first burn as it was.
        h.CheckBurn(a, t, 50f, 100f, 5f);
        h.CheckBurn(a, t, 50f, 100f, 0f);
        Assert.Equal((5f, 50f), (t._buffManager.Find(BF_Burn)!._duration, t._buffManager.Find(BF_Burn)!._value));

        var (battle2, a2, t2) = Pair();
        battle2.Helper.CheckPoison(a2, t2, 20f, 100f, 5f);
        // The totals add up, 20 + 30 = 50, while the duration keeps the longer of 5 and 3.
        battle2.Helper.CheckPoison(a2, t2, 30f, 100f, 3f);
        Assert.Equal((5f, 50f), (t2._buffManager.Find(BF_Poison)!._duration, t2._buffManager.Find(BF_Poison)!._value));
    }

    [Fact]
    public void Chill_spreads_to_the_neighbours_even_when_the_target_resists()
    {
        var bed = new BattleBed(new HighRolls());
        bed.Hero(0).Tweak = s => s._cold_infect = 100f;
        foreach (var n in new[] { "E0", "E1", "E2" })
            bed.Enemy(n, () =>
            {
                var e = new StandInEnemy(n);
                // A reduction of 10 against a duration of 2 makes E1 immune, while the
                // _cold_infect of 100 passes the roll of 99. The spread must not depend on whether
                // the target itself was chilled.
                if (n == "E1") e.Template._chill_reduce = 10f;
                return e;
            });
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["E0", "E1", "E2"] });
        var (a, e0, e1, e2) = (battle.Placed[0], battle.Placed[1], battle.Placed[2], battle.Placed[3]);
        battle.Helper.CheckChill(a, e1, 100f, 0f, 2f);
        Assert.Equal((false, true, true), (e1._buffManager.Has(BF_Chill), e0._buffManager.Has(BF_Chill), e2._buffManager.Has(BF_Chill)));
    }

    [Fact]
    public void The_innate_statuses_of_a_plain_attacker_draw_two_rolls_and_do_nothing()
    {
        var random = new ScriptedRandom();
        var (battle, a, t) = Pair(random: random);
        int before = random.Draws;
        // The two draws are the chill and no-heal chances; the poison step ends before its roll
        // when there is no poison damage. The count matters because scripted rolls rely on the
        // draw order.
        battle.Helper.CheckBasicBuffer(a, t);
        Assert.Equal(2, random.Draws - before);
        Assert.Equal(0, t._buffManager.Count);
    }

    [Fact]
    public void Shields_absorb_in_stages_and_the_thorn_shield_strikes_back()
    {
        var (battle, a, t) = Pair(attacker: s => s._parry = 0f, target: s => { s._defence = 100f; s._defence_force = 100f; s._parry = 0f; s._attack_force = 100f; });
        var h = battle.Helper;
        // T is both caster and target, and with its attack force of 100 the ratios 0.2, 0.3 and
        // 0.1 make shields of 20, 30 and 10. So 40 of the blow's 100 get through.
        h.CheckPhyShield(t, t, 0.2f, 1f, 2f);   // absorbs 20 of the physical 50
        h.CheckAllShield(t, t, 0.3f, 1f, 2f);   // then 30 of what is left
        h.CheckAllShield_thorn(t, t, 0.1f, 2f, 1f, 2f); // then 10, and 20 back to the attacker
        float aBefore = a.Hp;
        h.CheckDamage(a, t, 1f, TestStrike.Damage(), null, 1f, false, false);

        Assert.Equal(1000f - (100f - 20f - 30f - 10f), t.Hp);
        Assert.Equal(aBefore - 20f, a.Hp);
        Assert.Equal(0, t._buffManager.Count); // each used up
    }

    [Theory]
    [InlineData(50f, 300f, 250f, 100f)] // each point costs half a point of the owner's inner force
    [InlineData(0f, 300f, 300f, 0f)]    // a shield of value 0 absorbs nothing (it would divide by 0)
    [InlineData(50f, 10f, 0f, 20f)]     // an owner with 10 inner force absorbs 20
    public void The_mana_shield_pays_for_blows_from_its_owner(float value, float ownerMp, float mpLeft, float absorbed)
    {
        var (battle, a, t) = Pair(target: s => { s._defence = 100f; s._defence_force = 100f; s._parry = 0f; });
        t.SetMp(ownerMp);
        // Owner and wearer are the same fighter here, so T pays. At value 50 a blow of 100 costs
        // 50, and 300 − 50 = 250; with only 10 inner force, 10 / 0.5 = 20 is absorbed and 80
        // lands.
        battle.Helper.CheckMagicShield(t, t, value, 3f);
        battle.Helper.CheckDamage(a, t, 1f, TestStrike.Damage(), null, 1f, false, false);
        Assert.Equal(1000f - (100f - absorbed), t.Hp, 3);
        Assert.Equal(mpLeft, t.Mp, 3);
    }

    [Fact]
    public void Heals_crit_only_with_an_effect_value_and_revives_are_capped_by_the_casters_inner_force()
    {
        var (battle, a, t) = Pair(attacker: s => { s._crit_chance = 1000f; s._crit_damage = 200f; s._enhance_heal = 50f; });
        var h = battle.Helper;
        a.SetHp(100f);
        // The two heals differ only in the fourth argument. Even with a crit chance of 1000 the
        // first, given 0, does not crit; the second heals 150 × 2 = 300.
        h.CheckHeal(a, a, 1f, 0f, 1f);                 // 100 × 1.5, no crit
        Assert.Equal(250f, a.Hp);
        h.CheckHeal(a, a, 1f, 1f, 1f);                 // critical: × 2
        Assert.Equal(550f, a.Hp);
        Assert.Contains("Heal_Double +300", Texts(a));

        t.SetHp(0f);
        a.SetMp(10f);
        // Half of the 1000 maximum would be 500, but 10 inner force pays for only 50. With no
        // inner force the cap is 0, so the target stays dead and no second revive text appears.
        h.CheckFuhuo(a, t, 50f);                       // 500, capped at 10 × 5
        Assert.Equal((false, 50f), (t.IsDead(), t.Hp));
        Assert.Contains("Buffer battle_recover", Texts(t));

        t.SetHp(0f);
        a.SetMp(0f);
        h.CheckFuhuo(a, t, 50f);                       // a revive of nothing is no revive
        Assert.True(t.IsDead());
        Assert.Single(Texts(t).Split(';'), x => x == "Buffer battle_recover");

        // A fighter marked _real_dead stays dead even when the caster has inner force to spare.
        t.GetCharacter()._real_dead = true;
        a.SetMp(1000f);
        h.CheckFuhuo(a, t, 50f);
        Assert.True(t.IsDead());
    }

    [Fact]
    public void The_health_for_inner_force_trade_never_raises_a_dead_caster_nor_costs_below_nothing()
    {
        var (battle, a, t) = Pair();
        var h = battle.Helper;
        a.SetHp(1f);
        t.SetMp(0f);
        // The cost would take the caster below 1, so its health stops at 1 while the target still
        // gains 100. With a dead caster neither side changes.
        h.CheckSubHpAddMp(a, t, 10f);
        Assert.Equal((1f, 100f), (a.Hp, t.Mp));

        a.SetHp(0f);
        h.CheckSubHpAddMp(a, t, 10f);
        Assert.Equal((true, 0f, 100f), (a.IsDead(), a.Hp, t.Mp));
    }

    [Fact]
    public void The_other_cells_move_points_qi_marks_taunts_and_inner_force()
    {
        var (battle, a, t) = Pair(target: s => s._subact_reduce = 0f);
        var h = battle.Helper;
        t.SetAp(35000f);
        // The gain stops at the limit of 40000. CheckSubAct with 100 then empties the lot, twice
        // the price of a turn.
        h.CheckAddAct(a, t, 50f);
        Assert.Equal(40000f, t.GetAct());
        h.CheckSubAct(a, t, 100f);
        Assert.Equal(0f, t.GetAct());
        a.SetEp(7);
        h.CheckAddEp(a, 3);
        Assert.Equal(8, a.Ep);

        h.CheckAddAttackBuff(a, 2f, 10f);
        // Values do not add up but durations do: 20 rather than 30, and 2 + 1 = 3.
        h.CheckAddAttackBuff(a, 1f, 20f);
        Assert.Equal((20f, 3f), (a._buffManager.Find(BF_Add_Attack)!._value, a._buffManager.Find(BF_Add_Attack)!._duration));
        h.CheckMie(a, t, 2f);
        h.CheckAnger(a, t, 100f, 2f);
        // The taunt has to remember who cast it. Together with the Mie mark it makes up the 2
        // debuffs that a single CheckRemoveDebuff clears.
        Assert.Same(a, t._buffManager.Find(BF_Anger)!._owner);
        Assert.Equal(2, t._buffManager.GetDebuffCount());
        h.CheckRemoveDebuff(a, t);
        Assert.Equal(0, t._buffManager.GetDebuffCount());

        h.CheckPoison(a, t, 300f, 100f, 3f);
        // The pool of 300 goes off at once with half of it on top, 450, and is used up.
        h.CheckExplodeDot(a, t, 50f, false);
        Assert.Equal(1000f - 450f, t.Hp);
        Assert.False(t._buffManager.Has(BF_Poison));

        t.SetMp(200f);
        a.SetMp(0f);
        h.CheckStealMp(a, t, 25f);
        Assert.Equal((150f, 50f), (t.Mp, a.Mp));
    }

    [Fact]
    public void An_escape_cell_ends_the_battle_as_an_escape_whoever_casts_it()
    {
        var bed = new BattleBed(new HighRolls());
        bed.Hero(0);
        bed.Enemy("Thief", () =>
        {
            var e = new StandInEnemy("Thief") { _check_round = true };
            e.Order.Add(new TestStrike(ActiveSkillCell.Status(SkillType.Escape, 100f, 0f, 0)));
            return e;
        });
        var stage = new ScriptedStage { Enemys = ["Thief"] };
        // The caster is an enemy, yet the stage hears only of an escape, neither a win nor a loss.
        var (battle, _) = bed.Run(stage);
        Assert.Equal(["escape"], stage.Results);
        Assert.Equal(1, battle._round); // the turn that escaped ran to its end, round count included
    }

    [Fact]
    public void The_start_of_battle_map_effects_act_in_their_order()
    {
        var battle = StartEffectsBattle.Make();
        var shown = new List<string>();
        // Subscribed before Show, so that the first effect is not missed. An effect without a slot
        // is noted as "line", one on a fighter with that slot's PlaceOrder.
        battle.Helper.StartBuffShown += (type, icon, over) => shown.Add(type + "@" + (over?.PlaceOrder.ToString() ?? "line"));
        StartEffectsBattle.Show(battle);
        var (h0, h1, e) = (battle.Placed[0], battle.Placed[1], battle.Placed[2]);
        // The loop steps until six effects have been announced and the burn is on the enemy; it
        // waits for both because the announcement alone does not show that the burn has landed.
        var runner = new BattleRunner(battle);
        while (shown.Count < 6 || !e._buffManager.Has(BF_Burn)) runner.Step();

        Assert.Equal(["AddAct@line", "FullAct@1", "Shield@0", "Stun@2", "Storm@line", "Burn@line"], shown);
        Assert.Equal((10010.1f, 15010.1f), (h0.GetAct(), h1.GetAct()));
        Assert.Equal(3f, h0._buffManager.Find(Abs_All_damage_times)!._duration);
        Assert.Equal(2f, e._buffManager.Find(BF_Stun)!._duration);
        Assert.Equal(900f, e.Hp);
        Assert.Equal((60f, 5f), (e._buffManager.Find(BF_Burn)!._value, e._buffManager.Find(BF_Burn)!._duration));
    }

    [Fact]
    public void A_battle_of_stuns_poisons_and_shields_runs_to_a_result()
    {
        // A fixed seed gives the same rolls on each run, so a failure can be repeated.
        var bed = new BattleBed(new SeededRandom(3));
        var hero = bed.Hero(0);
        hero._wugongList.Add(new JiBenZhangFa());
        bed.Hero(1)._wugongList.Add(new JiBenZhangFa());
        for (int i = 0; i < 3; i++)
        {
            string name = "E" + i;
            bed.Enemy(name, () =>
            {
                var e = new StandInEnemy(name, maxHp: 300f, speed: 900f + 100f * i);
                e.Template._attack = 40f;
                e.Order.Add(new TestStrike(ActiveSkillCell.Value(SkillType.Damage_main, 1f, 0f, 1f), ActiveSkillCell.Status(SkillType.Stun, 50f, 2f, 0)));
                e.Order.Add(new TestStrike(ActiveSkillCell.Value(SkillType.Damage_main, 1f, 0f, 1f), ActiveSkillCell.Status(SkillType.Poison, 80f, 3f, 0)));
                var shield = new TestStrike(ActiveSkillCell.Value(SkillType.Abs_All_Shield, 2f, 0f, 1f), ActiveSkillCell.Duration(SkillType.Abs_All_damage_times, 2f));
                // TestStrike aims at the front enemy by default, which would put the shields on
                // the opposing side.
                shield._activeSkill!._targetType = ActiveSkill.TargetType.Friend_all;
                e.Order.Add(shield);
                return e;
            });
        }
        var stage = new ScriptedStage { Enemys = ["E0", "E1", "E2"] };
        var (battle, _) = bed.Run(stage);
        // Either side may win; what counts is that the battle reaches a verdict and that the stage
        // is told exactly once.
        Assert.True(battle.Result is BattleResult.Win or BattleResult.Loss, battle.Result.ToString());
        Assert.Single(stage.Results);
    }
}

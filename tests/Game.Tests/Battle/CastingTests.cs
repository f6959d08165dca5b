/*
 * Follows a technique from its cost to the damage it deals, and then through whole battles to a
 * result. The random source is replaced by one that gives the highest roll, so chance-based extras
 * stay out and damage can be worked out by hand. Cost tests call the helper directly, while
 * casting tests start the cast as a coroutine on the battle and let a runner advance it. The last
 * two tests play complete fights, one with a scripted player turn and one with enemies from the
 * game's own catalogue.
 */
using System.Collections;
using Game.Battle;
using Game.Characters;
using Game.Platform;
using Game.Techniques;

namespace Game.Tests.Battle;

/// <summary>Every integer roll is the highest (99 of 0-99), every float the top of its range: no chance below 100 ever fires.</summary>
public sealed class HighRolls : IRandom
{
    /// <summary>
    /// The upper bound is exclusive, so the highest roll is one below it. For an empty range such
    /// as 3 to 3 the Max returns 3 instead of falling below the minimum.
    /// </summary>
    public int Range(int min, int maxExclusive) => Math.Max(min, maxExclusive - 1);
    public float Range(float min, float max) => max;
}

public class CastingTests : BattleTest
{
    /// <summary>
    /// The enemy callback edits the template inside the factory, so the change is in place before
    /// the enemy reaches its slot. High rolls are the default.
    /// </summary>
    private static (BattleController Battle, CharControl Hero, CharControl Enemy) Duel(Action<BattleHero>? hero = null, Action<CharAttribute>? enemy = null, IRandom? random = null)
    {
        var bed = new BattleBed(random ?? new HighRolls());
        var h = bed.Hero(0);
        hero?.Invoke(h);
        bed.Enemy("A", () =>
        {
            var e = new StandInEnemy("A");
            enemy?.Invoke(e.Template);
            return e;
        });
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["A"] });
        return (battle, battle.Placed[0], battle.Placed[1]);
    }

    private static Wugong Technique(int epCost)
    {
        var w = new TestStrike();
        w._activeSkill!._ep_cost = epCost;
        return w;
    }

    /// <summary>
    /// Inner force costs the grade times the ratio: 100 x 2 takes 200 of 500. With 50 left, the
    /// ratio falls to 50 / 100 = 0.5 and the force to 0. Qi is paid apart from this, and the
    /// returned number is the qi the technique counts as spent, even when it was free.
    /// </summary>
    [Theory]
    // force grade, mp, requested ratio, ep cost, qi, FirstWithoutQi → paid ratio, mp left, returned qi, qi left
    [InlineData(100f, 500f, 2f, 2, 5, false, 2f, 300f, 2, 3)]
    [InlineData(100f, 50f, 2f, 2, 5, false, 0.5f, 0f, 2, 3)] // lowered to what can be paid
    [InlineData(0f, 500f, 2f, 2, 5, false, 0f, 500f, 2, 3)] // no force grade: no inner force and ratio 0
    [InlineData(100f, 500f, 1f, 100, 6, false, 1f, 400f, 6, 0)] // 100 or more takes all the qi
    [InlineData(100f, 500f, 1f, 3, 5, true, 1f, 400f, 3, 5)] // the map makes the first technique free of qi
    public void A_hero_pays_inner_force_and_qi(float grade, float mp, float ratio, int epCost, int qi, bool firstFree, float paidRatio, float mpLeft, int returned, int qiLeft)
    {
        if (firstFree) JHGlobalBuff.Instance.AddBuff(BuffType.FirstWithoutQi);
        var (battle, hero, _) = Duel(h => h.Tweak = s => s._force_grade = grade);
        hero.SetMp(mp);
        hero.SetEp(qi);
        // The ratio is passed by reference because the helper lowers it to what was really paid.
        float r = ratio;
        int paid = battle.Helper.SkillCost(hero, Technique(epCost), ref r);
        Assert.Equal((paidRatio, mpLeft, returned, qiLeft), (r, hero.Mp, paid, hero.Ep));
        if (firstFree)
        {
            // The free use is gone after one technique, so the second call pays in full: 5 - 3
            // leaves 2.
            battle.Helper.SkillCost(hero, Technique(epCost), ref r);
            Assert.Equal(qiLeft - epCost, hero.Ep);
        }
    }

    [Fact]
    public void An_enemy_pays_inner_force_but_never_qi()
    {
        // A grade of 10 at ratio 3 costs 30 of the 1000 inner force, leaving 970. Qi stays at 4
        // and the helper returns 0.
        var (battle, _, enemy) = Duel(enemy: s => s._force_grade = 10f);
        enemy.SetEp(4);
        float r = 3f;
        Assert.Equal(0, battle.Helper.SkillCost(enemy, Technique(2), ref r));
        Assert.Equal((970f, 4), (enemy.Mp, enemy.Ep));
    }

    /// <summary>
    /// Where the cells run, attack and defence of 100 give 100 x 100 / 200 = 50 physical and 50
    /// force damage, so 9900 is left. The two other position types deal nothing by this path and
    /// make no move home.
    /// </summary>
    [Theory]
    [InlineData(ActiveSkill.EffectPosType.SingleTarget, 10000f, 0)]
    [InlineData(ActiveSkill.EffectPosType.MultiTarget_Delay, 10000f, 0)]
    [InlineData(ActiveSkill.EffectPosType.MultiTarget, 9900f, 2)]
    [InlineData(ActiveSkill.EffectPosType.FixPos_EnemyAll, 9900f, 1)]
    public void Effect_positions_decide_whether_the_cells_run(ActiveSkill.EffectPosType position, float hpLeft, int moveBacks)
    {
        var (battle, hero, enemy) = Duel(h => h.Tweak = s => { s._attack = 100f; s._attack_force = 100f; },
            enemy: s => { s._maxHp = 10000f; s._defence = 100f; s._defence_force = 100f; s._parry = 0f; });
        var strike = TestStrike.Damage();
        strike._activeSkill!._effectPosType = position;
        battle.Start(battle.Helper.CastSkill(hero, strike, 1f, 0, false, true));
        new BattleRunner(battle).Run(120);

        Assert.Equal(hpLeft, enemy.Hp);
        // The short moves home of 0.1 seconds are counted, since their number differs between the
        // two position types that hit.
        Assert.Equal(moveBacks, ((RecordingCharControlView)hero.View).Moves.Count(m => m.Place == SlotPlace.Home && m.Seconds == 0.1f));
    }

    [Fact]
    public void A_joint_attack_strikes_along_with_the_basic_technique_for_free()
    {
        var bed = new BattleBed(new HighRolls());
        var a = bed.Hero(0, speed: 0f);
        a.Tweak = s => { s._attack = 100f; s._attack_force = 100f; };
        var b = bed.Hero(1, speed: 0f); // nobody gains points: the timeline stays out of the way
        b._wugongList.Add(new JiBenZhangFa());
        // A chance of 100 is needed because the roll is 99, and anything lower would fail. The
        // partner's damage is set to 50 percent.
        b.Tweak = s => { s._attack = 100f; s._attack_force = 100f; s._together_percent = 100f; s._together_damage = 50f; };
        bed.Enemy("A", () =>
        {
            var e = new StandInEnemy("A", maxHp: 10000f, speed: 0f);
            e.Template._defence = 100f;
            e.Template._defence_force = 100f;
            e.Template._parry = 0f;
            return e;
        });
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["A"] });
        var (slotA, slotB, enemy) = (battle.Placed[0], battle.Placed[1], battle.Placed[2]);
        // An unusual number of action points makes any change easy to see. Together with the qi
        // noted below, it shows that joining in costs the partner nothing.
        slotB.SetAp(12345f);
        int qi = slotB.Ep;

        battle.Start(battle.Helper.CastSkill(slotA, TestStrike.Damage(), 1f, 0, false, false));
        new BattleRunner(battle).Run(200);

        // A: 50 physical + 50 force. B joins with its basic palm (ratio 1, force ratio 0): 50 physical at 50 %, once.
        Assert.Equal(10000f - 100f - 25f, enemy.Hp, 2);
        // The partner's points and qi are as they were before the strike.
        Assert.Equal((12345f, qi), (slotB.GetAct(), slotB.Ep));
    }

    /// <summary>Plays the first hero turn with the basic technique and notes every fighter's health after it.</summary>
    private sealed class FirstTurnProbe : IPlayerTurn
    {
        /// <summary>
        /// Stays null until the first hero turn has been played, which is also how later turns know
        /// not to overwrite it.
        /// </summary>
        public Dictionary<CharControl, float>? After;

        public IEnumerator WaitChooseAction(CharControl hero)
        {
            var battle = hero.Battle;
            // Decided before the action runs; the snapshot is taken after the yielded action has
            // finished, so it includes the blow.
            bool first = After == null;
            yield return hero.DoAction(hero.GetCharacter().GetBasicWugong(), true);
            if (first) After = battle.Placed.ToDictionary(s => s, s => s.Hp);
        }
    }

    [Fact]
    public void The_starting_hero_fights_generic_enemies_to_a_result_and_the_first_blow_matches_the_formula()
    {
        var random = new HighRolls();
        var probe = new FirstTurnProbe();
        var enemies = new FactoryEnemyTable().Enemy("Bandit", () =>
        {
            var e = new StandInEnemy("Bandit", maxHp: 60f);
            e.Template._attack = 10f;
            e.Order.Add(TestStrike.Damage());
            return e;
        });
        // No heroes are passed in, so the battle takes the starting hero. The probe stands in for
        // the player's choices and uses the basic technique on each turn.
        var battle = new BattleController(new BattleOptions { Random = random, Enemies = enemies, PlayerTurn = probe, Switches = new Game.DevTools.TestBed() });
        var stage = new ScriptedStage { Enemys = ["Bandit", "Bandit"] };
        battle.Show(stage);

        var hero = battle.Placed[0];
        Assert.IsType<Hero_zhujue>(hero.GetCharacter());
        var basic = hero.GetCharacter().GetBasicWugong()!;
        Assert.Equal("JiBenZhangFa", basic._name);
        // Worked by hand: the palm's value 1, no crit, no parry; physical atk² / (atk + def) raised by the
        // strike enhancement, force part from the paid ratio; the front enemy is the one at position 1.
        var a = hero.Sheet;
        var front = battle.Placed[2];
        float atk = hero._battleAttribute.GetAttack(), def = front._battleAttribute.GetDefence();
        // The ratio is the technique's own, raised by the hero's bonus, or what the inner force
        // can pay if that is less. The tiny lower bound avoids dividing by a force grade of zero.
        float ratio = Math.Min(basic.GetMpRatio() * (1f + a.GetAddMpRatio() / 100f), hero.Mp / Math.Max(hero._battleAttribute.GetForceGrade(), 1e-9f));
        float f = hero._battleAttribute.GetAttackForce() * ratio;
        float fdef = front._battleAttribute.GetDefenceForce();
        float r = basic.GetCurrentValue(basic._activeSkill!._cells[0], false) * (1f + a._enhance_strike / 100f);
        // The physical and force parts are raised by their own bonuses, added, multiplied by the
        // technique's value and kept at 1 or more. This is worked out before the battle runs,
        // while the attributes still have their starting values.
        float expected = Math.Max((atk * atk / (atk + def) * (1f + a._enhance_phy_damage / 100f) + f * f / (f + fdef) * (1f + a._enhance_force_damage / 100f)) * r, 1f);

        var result = new BattleRunner(battle).RunToEnd();

        Assert.Equal(60f - expected, probe.After![front], 3);
        // The enemy at position 0 must be untouched, which shows that the blow went to the front
        // enemy alone.
        Assert.Equal(60f, probe.After[battle.Placed[1]]);
        Assert.True(result is BattleResult.Win or BattleResult.Loss);
        // The stage must be told of the result exactly once; a second report could grant a reward
        // twice.
        Assert.Single(stage.Results);
    }

    [Fact]
    public void A_game_battle_creates_its_enemies_from_the_catalogue_and_reaches_a_result()
    {
        // The fixed seed makes the fight repeatable, and with no enemy table given the names are
        // looked up in the game's catalogue.
        var battle = new BattleController(new BattleOptions { Seed = 5, Switches = new Game.DevTools.TestBed() });
        var stage = new ScriptedStage { Enemys = ["Enemy_heiyiren", "", "Enemy_heiyiren"], Level = 1f };

        var result = new BattleRunner(battle).Run(stage);

        // The blank middle name places nobody, so the three are the hero and two enemies. Either
        // side may win, but the battle has to end.
        Assert.Equal(3, battle.Placed.Count);
        Assert.True(result is BattleResult.Win or BattleResult.Loss, result.ToString());
        Assert.Single(stage.Results);
    }
}

/*
 * Checks that a battle built with no switches of its own reads the test panel's TestBed instance
 * live. Duel sets one hero against one enemy, and the first test flips fields on TestBed.Instance
 * between calls to the battle's helper, so a value copied when the battle began would fail it. The
 * second test shows that Restart replaces the shared instance and with it the values left there.
 */
using Game.Battle;
using Game.DevTools;
using Game.Platform;
using Game.Tests.Battle;

namespace Game.Tests.TestPanel;

/// <summary>The battle reads the test panel's switches where the battle rules ask for them, live.</summary>
public sealed class TestBedBattleTests : BattleTest
{
    // A battle as the game makes it: no switches of its own, so it reads the panel's.
    private static (BattleController Battle, CharControl Hero, CharControl Enemy) Duel()
    {
        var enemies = new FactoryEnemyTable();
        enemies.Enemy("A", () => new StandInEnemy("A"));
        var heroes = new List<Game.Characters.HeroBase> { new BattleHero(0) { _hp = 1000f, _mp = 500f } };
        var views = new List<RecordingCharControlView>();
        var battle = new BattleController(new BattleOptions
        {
            Random = new HighRolls(),
            Enemies = enemies,
            Heroes = () => heroes,
            Views = (_, _) => { var v = new RecordingCharControlView(); views.Add(v); return v; },
        });
        battle.Show(new ScriptedStage { Enemys = ["A"] });
        // Placed holds the hero first and the enemy second; the returned tuple depends on that
        // order.
        return (battle, battle.Placed[0], battle.Placed[1]);
    }

    [Fact]
    public void Every_switch_is_off_until_the_panel_sets_it_and_then_counts_at_once()
    {
        var (battle, hero, enemy) = Duel();
        var bed = TestBed.Instance;
        Assert.Same(bed, battle.Switches);
        Assert.False(battle.Helper.CheckCritChance(enemy, hero));
        Assert.False(battle.Helper.CheckAnqiCritChance(enemy, hero));

        bed._debug_always_crit = true;
        Assert.True(battle.Helper.CheckCritChance(enemy, hero));
        Assert.True(battle.Helper.CheckAnqiCritChance(enemy, hero));

        var w = new TestStrike();
        w._activeSkill!._ep_cost = 4;
        hero.SetEp(6);
        float r = 0f;
        // With 6 points held the skill costs its own 4; once _debug_no_cd is set, the same call
        // answers 1.
        Assert.Equal(4, battle.Helper.SkillCost(hero, w, ref r));
        bed._debug_no_cd = true;
        Assert.Equal(1, battle.Helper.SkillCost(hero, w, ref r));

        bed._showbattlehp = true;
        hero.SetHp(500f);
        Assert.StartsWith(Game.State.Utils.GetBattleNumberStr(hero._battleAttribute.GetMaxHp()) + "::", ((RecordingCharControlView)hero.View).TestLabel);

        // The same drop to -10 leaves 1 point with the switch on and kills with it off.
        bed._debug_never_dead = true;
        battle.Helper.SetHp(enemy, -10f, hero);
        Assert.Equal(1f, enemy.Hp);
        bed._debug_never_dead = false;
        battle.Helper.SetHp(enemy, -10f, hero);
        Assert.True(enemy.IsDead());
    }

    [Fact]
    public void A_new_game_starts_with_every_switch_off()
    {
        var bed = TestBed.Instance;
        // Moves these fields off their defaults, so the values checked below must come from a new
        // instance.
        bed._debug_always_crit = bed._debug_no_cd = bed._debug_never_dead = bed._showbattlehp = true;
        bed._debug_gamescale = 3f;
        Restart();
        var fresh = TestBed.Instance;
        Assert.NotSame(bed, fresh);
        Assert.Equal((false, false, false, false, 1f, 0d),
            (fresh._debug_always_crit, fresh._debug_no_cd, fresh._debug_never_dead, fresh._showbattlehp, fresh._debug_gamescale, fresh._timeShiftHours));
    }
}

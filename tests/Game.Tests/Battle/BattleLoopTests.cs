/*
 * Plays whole battles from set-up to result and checks who acted, in which order, how the battle
 * ended and what the stage was told. The usual path is a BattleBed that holds heroes and enemy
 * factories, a ScriptedStage that names the enemies, and a BattleRunner that steps the battle's
 * frames until it ends. Rules handed to a RuleEnemy or a ScriptedPlayer run inside a turn, which
 * is where a test kills fighters, clicks buttons or changes points. Show must come before a test
 * touches the fighters' slots, because it places them.
 */
using System.Collections;
using Game.Battle;
using Game.Characters;
using Game.Platform;

namespace Game.Tests.Battle;

/// <summary>A player that plays every hero turn by a test rule and keeps the order of the turns.</summary>
public sealed class ScriptedPlayer(Action<CharControl>? rule = null) : IPlayerTurn
{
    /// <summary>
    /// Holds one entry per turn, so a hero that acts three times is listed three times. The entry
    /// is added before the rule runs, so a turn whose rule throws is still listed.
    /// </summary>
    public readonly List<CharControl> Turns = new();

    /// <summary>
    /// There is no yield here, so the hero is noted and the rule has finished by the time the call
    /// returns. Only the hero's own action is left to be stepped frame by frame.
    /// </summary>
    public IEnumerator WaitChooseAction(CharControl hero)
    {
        Turns.Add(hero);
        rule?.Invoke(hero);
        return hero.DoAction(null, true);
    }
}

public class BattleLoopTests : BattleTest
{
    /// <summary>
    /// Only Dummy sets _check_round, so its ten turns are the ones compared with the ten rounds.
    /// </summary>
    [Fact]
    public void A_battle_of_harmless_fighters_ends_at_the_round_limit_and_tells_the_stage_once()
    {
        var bed = new BattleBed();
        var hero = bed.Hero(0);
        // The factory stores the fighter it makes here, so the test can read the very instance
        // that fought. It stays null until the factory is called.
        RuleEnemy? dummy = null;
        bed.Enemy("Dummy", () => dummy = new RuleEnemy("Dummy") { _check_round = true });
        bed.Enemy("Other", () => new RuleEnemy("Other"));
        var battle = bed.Make();
        var stage = new ScriptedStage { Enemys = ["Dummy", "Other"] };
        battle.Show(stage);
        // Read before a single frame has run, so Show alone must set the label.
        Assert.Equal("10", battle.RoundLabel);

        var runner = new BattleRunner(battle);
        runner.RunToEnd();

        Assert.Equal(BattleResult.FullRound, battle.Result);
        Assert.Equal(["fullround 0"], stage.Results);
        // The list above is the stage's record and this counter is the battle's own. Checking both
        // catches a report made twice on either side.
        Assert.Equal(1, battle.ReportsToStage);
        Assert.Equal(10, dummy!.Turns);
        Assert.Equal(10, battle._round);
        Assert.Equal(1f, battle.Scheduler.Speed);
        Assert.False(battle.IsShowing);
        // Frames after the end change nothing.
        runner.Run(100);
        Assert.Single(stage.Results);
        Assert.Equal(1000f, hero._hp);
    }

    /// <summary>
    /// The fighters in the battle are apart from the saved heroes. The saved hero keeps 1000
    /// through the killing turn and drops to 0 only once the result is in.
    /// </summary>
    [Fact]
    public void A_killing_enemy_wins_for_its_side_and_the_heroes_hear_of_it_only_when_the_battle_ends()
    {
        var bed = new BattleBed();
        var hero = bed.Hero(0);
        bed.Enemy("Killer", () => new RuleEnemy("Killer", onTurn: self =>
        {
            // The kill comes first, so the checks below look at the saved hero while its fighter
            // is already dead but the battle has not ended.
            RuleEnemy.KillOpponents(self);
            // The saved hero is untouched while the battle runs.
            Assert.False(hero.IsDead());
            Assert.Equal(1000f, hero._hp);
        }, maxHp: 400f));
        var stage = new ScriptedStage { Enemys = ["Killer"], HpRatio = 0.5f };

        var (battle, _) = bed.Run(stage);

        Assert.Equal(BattleResult.Loss, battle.Result);
        // The 0.5 is the stage's HpRatio, with which the unhurt killer went in.
        Assert.Equal(["loss 0.5 1"], stage.Results);
        Assert.True(hero.IsDead());
        Assert.Equal(0f, hero._hp);
    }

    /// <summary>
    /// With both maximums at 0, a plain division of the points left by the maximum would give NaN
    /// (0 / 0). The stage must hear 1 for both values instead.
    /// </summary>
    [Fact]
    public void A_loss_against_an_enemy_whose_sheet_has_no_maximum_reports_it_full()
    {
        var bed = new BattleBed();
        bed.Hero(0);
        bed.Enemy("Empty", () =>
        {
            var e = new RuleEnemy("Empty", onTurn: RuleEnemy.KillOpponents, maxHp: 0f);
            // Set on the template before the factory hands the enemy over, so the battle never
            // sees another maximum.
            e.Template._maxMp = 0f;
            return e;
        });
        var stage = new ScriptedStage { Enemys = ["Empty"] };
        bed.Run(stage);
        Assert.Equal(["loss 1 1"], stage.Results);
    }

    [Fact]
    public void Heroes_that_kill_every_enemy_win_with_the_battle_identity_and_recover_by_the_map_buffs()
    {
        // A value of 10 gives back 10 percent: 100 of the hero's 1000, which is why the view must
        // show "Heal +100" and the hero must end at 600.
        JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.RecoverHp) { _value = 10 });
        var bed = new BattleBed();
        var hero = bed.Hero(0);
        // Starting at 500 leaves room for the whole heal. A hero at full health would show no
        // gain.
        hero._hp = 500f;
        bed.Enemy("Boss", () => new RuleEnemy("Boss", CharIdentity.Boss));
        var player = new ScriptedPlayer(RuleEnemy.KillOpponents);
        var battle = bed.Make(playerTurn: player);
        var stage = new ScriptedStage { Enemys = ["Boss"] };

        new BattleRunner(battle).Run(stage);

        Assert.Equal(["win Boss"], stage.Results);
        // The first hero turn kills the only enemy, so a second entry would mean the battle went
        // on after it was won.
        Assert.Single(player.Turns);
        Assert.Equal(600f, hero._hp);
        // The slot is found through the saved hero it stands for, because the fighter in the slot
        // is another object.
        var view = bed.ViewOf(battle._allCharControl.First(s => s._hero == hero));
        Assert.Contains("Heal +100", view.QueuedTexts);
    }

    /// <summary>
    /// Three clicks come in one turn: escape, escape, win. Only the first may count, so the stage
    /// hears "escape" once and the later win does not replace it.
    /// </summary>
    [Fact]
    public void An_escape_during_a_turn_ends_the_battle_once_after_the_turn()
    {
        var bed = new BattleBed();
        bed.Hero(0);
        bed.Enemy("A", () => new RuleEnemy("A"));
        var player = new ScriptedPlayer(hero =>
        {
            hero.Battle.OnEscapeClicked();
            hero.Battle.OnEscapeClicked();
            hero.Battle.OnWinClicked();
        });
        var battle = bed.Make(playerTurn: player);
        var stage = new ScriptedStage { Enemys = ["A"] };

        new BattleRunner(battle).Run(stage);

        Assert.Equal(["escape"], stage.Results);
        Assert.Equal(BattleResult.Escape, battle.Result);
    }

    /// <summary>
    /// With speed 0 on both sides nobody gains points, so only the runner's cap of 2000 frames can
    /// end the battle. That end is no result for the stage: it hears nothing and the hero keeps its
    /// 700.
    /// </summary>
    [Fact]
    public void A_battle_where_nobody_can_reach_a_turn_ends_at_the_frame_cap_and_changes_no_hero()
    {
        var bed = new BattleBed();
        var hero = bed.Hero(0, speed: 0f);
        hero._hp = 700f;
        bed.Enemy("Still", () => new RuleEnemy("Still", speed: 0f));
        var stage = new ScriptedStage { Enemys = ["Still"], HpRatio = 0.5f };

        var (battle, runner) = bed.Run(stage, frameCap: 2000);

        Assert.Equal(BattleResult.FrameCap, battle.Result);
        Assert.Equal(2000, runner.Frames);
        Assert.Empty(stage.Results);
        Assert.Equal(700f, hero._hp);
        Assert.False(battle.IsShowing);
    }

    /// <summary>
    /// Each replay builds its own bed, player and random source from seed 42, so nothing carries
    /// over from the first run to the second.
    /// </summary>
    [Fact]
    public void The_same_seed_replays_the_same_battle()
    {
        string Replay()
        {
            var bed = new BattleBed(new SeededRandom(42));
            bed.Hero(0, speed: 900f);
            bed.Hero(1, speed: 1100f);
            bed.Enemy("A", () => new RuleEnemy("A", speed: 1000f) { _check_round = true });
            var player = new ScriptedPlayer();
            var battle = bed.Make(playerTurn: player);
            new BattleRunner(battle).Run(new ScriptedStage { Enemys = ["A", "A"] });
            // Gives the places of the heroes in turn order and then the tick count, for example
            // "1,0,1 900". The ticks expose a run that keeps the order but shifts the timing.
            return string.Join(",", player.Turns.Select(t => t.PlaceOrder)) + " " + battle.TickCount;
        }

        Assert.Equal(Replay(), Replay());
    }

    /// <summary>
    /// The points are read right after Show and before any frame, so they are the starting points
    /// drawn from the battle's seed.
    /// </summary>
    [Fact]
    public void A_battle_seeds_its_own_rolls_and_replays_from_its_seed()
    {
        (int Seed, string Points) Play(int? seed)
        {
            var bed = new BattleBed();
            bed.Hero(0);
            bed.Enemy("A", () => new RuleEnemy("A"));
            // Built without the bed's Make, so that the seed comes from the options alone. With
            // null the battle picks one and tells it through Seed.
            var battle = new BattleController(new BattleOptions { Seed = seed, Enemies = bed.Enemies, Heroes = () => bed.Heroes });
            battle.Show(new ScriptedStage { Enemys = ["A"] });
            return (battle.Seed, string.Join(",", battle.Placed.Select(s => s.GetAct())));
        }

        var first = Play(null);
        // The whole pair is compared, so the battle must also keep the seed it was given.
        Assert.Equal(first, Play(first.Seed));
        Assert.NotEqual(first.Points, Play(first.Seed + 1).Points);
    }

    /// <summary>
    /// The game's shared random source is loaded with high values in one play only. If the enemy
    /// drew from that source, the two plays with seed 11 would pick different weapons.
    /// </summary>
    [Fact]
    public void An_enemy_with_random_hidden_weapons_draws_them_from_the_battles_seed()
    {
        // The game's own source is pushed to its highest picks in one play and left alone in the other.
        List<Game.State.BattleUseItem.BattleUseItemType> Play(int seed, bool highGameRolls)
        {
            if (highGameRolls) Host.Random.Enqueue(Enumerable.Repeat(999.0, 200).ToArray());
            var bed = new BattleBed();
            bed.Hero(0);
            bed.Enemy("M", () => new Game.Enemies.Enemy_mowuxin());
            var battle = new BattleController(new BattleOptions { Seed = seed, Enemies = bed.Enemies, Heroes = () => bed.Heroes });
            battle.Show(new ScriptedStage { Enemys = ["M"], Level = 2000 });
            var enemy = (Game.Enemies.EnemyBase)battle.Placed.Single(s => !s.GetCharacter().IsPlayerSide()).GetCharacter();
            while (Host.Random.Pending > 0) Host.Random.Range(0, 2);
            return enemy._activeWugongOrder.OfType<Game.Techniques.Wugong_use_anqi>().Select(w => w._anqi._battleUseItemType).ToList();
        }

        var first = Play(11, false);
        Assert.Equal(3, first.Count);
        Assert.Equal(first, Play(11, true));
        // Two seeds may give the same three picks by chance, so it is enough that one of the seeds
        // 12 to 21 differs.
        Assert.Contains(Enumerable.Range(12, 10), seed => !Play(seed, false).SequenceEqual(first));
    }

    /// <summary>A battle of frozen fighters (speed 0) whose points the test sets after set-up.</summary>
    private static (BattleController Battle, ScriptedPlayer Player, BattleRunner Runner, List<string> Log) Frozen(Action<CharControl>? rule, params float[] points)
    {
        // Turns are logged in the order they happen, "H" with the place for a hero and "E" for the
        // enemy.
        var log = new List<string>();
        var bed = new BattleBed();
        bed.Hero(0, speed: 0f);
        bed.Hero(1, speed: 0f);
        bed.Enemy("E", () => new RuleEnemy("E", speed: 0f, onTurn: s => log.Add("E")));
        var player = new ScriptedPlayer(h =>
        {
            log.Add("H" + h.PlaceOrder);
            rule?.Invoke(h);
        });
        var battle = bed.Make(playerTurn: player);
        battle.Show(new ScriptedStage { Enemys = ["E"] });
        // Show draws starting points of its own, so they are overwritten afterwards. Index 0 and 1
        // are the heroes and index 2 is the enemy.
        for (int i = 0; i < points.Length; i++) battle._allCharControl[i].SetAp(points[i]);
        // Frozen fighters would never reach a natural end, so the runner stops after 400 frames.
        return (battle, player, new BattleRunner(battle, 400), log);
    }

    /// <summary>
    /// A turn costs 20000, which leaves 1000, 5000 and 5000, too little for a second turn. H1 and E
    /// tie at 25000 and H1 was placed first; H0 with 21000 comes last.
    /// </summary>
    [Fact]
    public void Fighters_past_the_threshold_act_in_one_tick_highest_first_and_ties_keep_the_placement_order()
    {
        var (_, _, runner, log) = Frozen(null, 21000f, 25000f, 25000f);
        runner.RunToEnd();
        Assert.Equal(["H1", "E", "H0"], log);
    }

    /// <summary>
    /// H0 acts first with 35000 and its rule cuts the enemy from 30000 to 10000. The enemy was due
    /// in the same tick, so its points must be looked at again just before its turn.
    /// </summary>
    [Fact]
    public void A_fighter_pushed_below_the_threshold_by_an_earlier_turn_does_not_act_in_that_tick()
    {
        var (battle, _, runner, log) = Frozen(h => h.Battle._allCharControl.First(s => s.PlaceOrder == 2).SetAp(10000f), 35000f, 0f, 30000f);
        runner.RunToEnd();
        Assert.Equal(["H0"], log);
        // Still exactly 10000: the skipped fighter has paid nothing.
        Assert.Equal(10000f, battle._allCharControl.First(s => s.PlaceOrder == 2).GetAct());
    }

    [Fact]
    public void Points_beyond_the_clamp_give_a_turn_in_the_next_tick_too()
    {
        var (battle, _, runner, log) = Frozen(null, 0f, 0f, 0f);
        var hero = battle._allCharControl[0];
        // Written to the field and not through SetAp, so the first tick starts from the full
        // 65000.
        hero._currentAct = 65000f; // grown by the unbounded per-tick gain
        runner.RunToEnd();
        // 65000 pays 20000 and is clamped to 40000; then two more turns, one a tick.
        Assert.Equal(["H0", "H0", "H0"], log);
        // 40000 pays for two turns and ends at 0, so exactly 20000 is still enough for a turn.
        Assert.Equal(0f, hero.GetAct());
    }

    /// <summary>
    /// The stun lasts 3 of the counter's turns. Those still count as rounds, so the limit of 10 is
    /// reached after 7 turns really played.
    /// </summary>
    [Fact]
    public void A_stunned_round_counter_still_counts_its_passed_turn()
    {
        var bed = new BattleBed();
        bed.Hero(0);
        RuleEnemy? dummy = null;
        bed.Enemy("Dummy", () => dummy = new RuleEnemy("Dummy") { _check_round = true });
        var battle = bed.Make();
        var stage = new ScriptedStage { Enemys = ["Dummy"] };
        battle.Show(stage);
        var slot = battle._allCharControl.Single(s => s.GetCharacter() == dummy);
        battle.Helper.AddBuff(slot, BattleBuff.BF_Stun, new BattleBuff { _duration = 3 }, false);

        new BattleRunner(battle).RunToEnd();

        Assert.Equal(["fullround 0"], stage.Results);
        Assert.Equal(7, dummy!.Turns);
    }

    /// <summary>
    /// Pressing a factor replaces the other one, and pressing the active one again goes back to 1.
    /// The pair from RefreshBattleBtns tells whether x2 and x3 are lit.
    /// </summary>
    [Fact]
    public void Speed_buttons_choose_one_factor_and_every_battle_ends_at_factor_one()
    {
        var bed = new BattleBed();
        bed.Hero(0);
        bed.Enemy("A", () => new RuleEnemy("A") { _check_round = true });
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["A"] });

        battle.OnClickX2();
        Assert.Equal((2f, (true, false)), (battle.Scheduler.Speed, battle.RefreshBattleBtns()));
        battle.OnClickX3();
        Assert.Equal((3f, (false, true)), (battle.Scheduler.Speed, battle.RefreshBattleBtns()));
        Assert.Equal((false, true), (Game.State.DataManager.Instance.GetIs2Battle(), Game.State.DataManager.Instance.GetIs3Battle()));
        battle.OnClickX3();
        Assert.Equal(1f, battle.Scheduler.Speed);
        // Turned on once more so that the battle runs at 3 and the last check proves a reset to 1.
        battle.OnClickX3();

        new BattleRunner(battle).RunToEnd();
        Assert.Equal(1f, battle.Scheduler.Speed);
    }

    /// <summary>
    /// The driver is not handed the battle. It has to find it through the game context, so the
    /// battle is set there before the driver is added.
    /// </summary>
    [Fact]
    public void The_scene_driver_runs_the_games_battle_frame_by_frame()
    {
        var bed = new BattleBed();
        bed.Hero(0);
        bed.Enemy("Killer", () => new RuleEnemy("Killer", onTurn: RuleEnemy.KillOpponents));
        var battle = bed.Make();
        Game.State.GameContext.Current.Set(battle);
        var runtime = Game.Platform.PlatformServices.Current.Runtime;
        runtime.Add(new BattleDriver());
        var stage = new ScriptedStage { Enemys = ["Killer"] };
        BattleController.Instance.Show(stage);

        // The bound keeps a battle that never ends from hanging the test; the check on the results
        // then fails.
        for (int i = 0; i < 5000 && battle.IsShowing; i++) runtime.Tick(1.0 / 60.0);

        Assert.Equal(["loss 1 1"], stage.Results);
    }

    /// <summary>
    /// Seed 9 gives both plays the same battle, so the tick counts must match and only the waiting
    /// frames may shrink.
    /// </summary>
    [Fact]
    public void The_speed_factor_shortens_the_waits_but_not_the_timeline()
    {
        (int Frames, int Ticks) Play(bool x3)
        {
            Game.State.DataManager.Instance.SetIs3Battle(x3);
            var bed = new BattleBed(new SeededRandom(9));
            bed.Hero(0);
            bed.Enemy("Dummy", () => new RuleEnemy("Dummy") { _check_round = true });
            var (battle, runner) = bed.Run(new ScriptedStage { Enemys = ["Dummy"] });
            Assert.Equal(BattleResult.FullRound, battle.Result);
            return (runner.Frames, battle.TickCount);
        }

        var slow = Play(false);
        var fast = Play(true);
        Assert.Equal(slow.Ticks, fast.Ticks);
        // The frames spent waiting (pauses, slides) are about a third at x3.
        int slowWaits = slow.Frames - slow.Ticks, fastWaits = fast.Frames - fast.Ticks;
        // The range leaves room for rounding to whole frames: 900 slow waits should become about
        // 300, and 225 to 450 pass.
        Assert.InRange(fastWaits, slowWaits / 4, slowWaits / 2);
    }

    /// <summary>
    /// Frozen fighters keep the first battle from ending by itself, so it is still running when the
    /// second is shown.
    /// </summary>
    [Fact]
    public void A_battle_shown_while_another_runs_replaces_it_and_keeps_one_timeline()
    {
        var bed = new BattleBed();
        bed.Hero(0, speed: 0f);
        bed.Enemy("Still", () => new RuleEnemy("Still", speed: 0f));
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["Still"] });
        var runner = new BattleRunner(battle);
        runner.Run(100);
        battle.Show(new ScriptedStage { Enemys = ["Still"] });
        runner.Run(100);
        // With both loops alive, 100 frames could give up to 200 ticks.
        Assert.InRange(battle.TickCount, 1, 100); // one tick a frame at most: the first battle's loop is gone
    }
}

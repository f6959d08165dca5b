/*
 * Plays player turns on a battle controller with scripted choices, then checks qi, turn points,
 * health, the item bag and the technique buttons. Play builds a bed with one hero and one enemy,
 * shows the stage and returns a runner; the chooser's callbacks act at each player turn while
 * Until or the runner steps the battle. Items and map buffs live in shared singletons
 * (DataManager, JHGlobalBuff), so Stock and AddBuff mostly come before Play. Rolls come from
 * LowRolls, which makes exact damage figures possible.
 */
using Game.Battle;
using Game.Characters;
using Game.Platform;
using Game.Enemies.Techniques;
using Game.State;
using Game.Techniques;
using ItemType = Game.State.BattleUseItem.BattleUseItemType;

namespace Game.Tests.Battle;

/// <summary>Effects whose path holds "slow" load and take their time; no other loads.</summary>
public sealed class SlowEffects(float seconds) : IBattleEffects
{
    /// <summary>
    /// The match is case-sensitive, and every matching path lasts the same number of seconds,
    /// whoever casts it.
    /// </summary>
    public BattleEffectShot? Play(string path, CharControl caster, CharControl? target, SlotPlace anchor)
        => path.Contains("slow", StringComparison.Ordinal) ? new(seconds, "") : null;
}

/// <summary>Every roll is the lowest: every chance above 0 fires, blows land, no crit without a chance.</summary>
public sealed class LowRolls : IRandom
{
    /// <summary>
    /// The upper bound is ignored, so Range(0, 2) gives 0 and an empty range still gives min
    /// instead of failing.
    /// </summary>
    public int Range(int min, int maxExclusive) => min;
    public float Range(float min, float max) => min;
}

public class PlayerTurnTests : BattleTest
{
    // One hero with the basic palm against a sturdy enemy that never reaches a turn (speed 0).
    private static (BattleController Battle, CharControl Hero, CharControl Enemy, BattleRunner Runner) Play(
        ScriptedChooser chooser, Action<BattleHero>? hero = null, IBattleEffects? effects = null, float enemySpeed = 0f,
        Func<Character>? enemy = null, Game.DevTools.TestBed? switches = null, ScriptedStage? stage = null)
    {
        // The rolls are fixed here for the whole battle; the tests' exact health figures depend on
        // it.
        var bed = new BattleBed(new LowRolls());
        var h = bed.Hero(0);
        h._wugongList.Add(new JiBenZhangFa());
        h.Tweak = s => s._attack = 100f;
        // Runs after the default Tweak is set, so a callback that assigns h.Tweak replaces the
        // attack of 100 instead of adding to it. A test that needs both must set both.
        hero?.Invoke(h);
        // A caller's own factory replaces this default entirely: enemySpeed is then ignored, and
        // the caller has to apply NoParry itself if blows must land.
        bed.Enemy("A", enemy ?? (() => NoParry(new StandInEnemy("A", maxHp: 100000f, speed: enemySpeed))));
        var battle = bed.Make(switches, chooser: chooser, effects: effects);
        battle.Show(stage ?? new ScriptedStage { Enemys = ["A"] });
        // Heroes are placed before enemies, so with one hero the enemy is at index 1; with two
        // heroes it moves to index 2.
        return (battle, battle.Placed[0], battle.Placed[1], new BattleRunner(battle));
    }

    // With the lowest rolls any parry chance would turn every blow.
    private static StandInEnemy NoParry(StandInEnemy enemy)
    {
        // Changes the given enemy and hands the same object back, so the call can wrap a
        // constructor inside a factory.
        enemy.Template._parry = 0f;
        return enemy;
    }

    // Steps the battle until the condition holds; a battle that never gets there fails the test.
    private static void Until(BattleRunner runner, Func<bool> done)
    {
        // The condition is tested before each step, so one that already holds steps nothing, and
        // stepping stops at the first step that meets it. It is evaluated once more below, so it
        // must have no side effects.
        for (int i = 0; i < 20000 && !done(); i++) runner.Step();
        Assert.True(done(), "the battle never got there");
    }

    private static BattleUseItem Stock(ItemType type, int count)
    {
        // The entry is looked up again by type after adding, so a test hands the battle what the
        // bag reports and not the object built here.
        DataManager.Instance.AddBattleUseItem(new BattleUseItem((int)type, count));
        return DataManager.Instance.FindBattleUseItemByType(type)!;
    }

    /// <summary>
    /// A missing entry counts as 0, so this cannot tell a removed entry from one left with a zero
    /// count; a test that cares looks the entry up and expects null.
    /// </summary>
    private static int InBag(ItemType type) => DataManager.Instance.FindBattleUseItemByType(type)?._count ?? 0;

    [Fact]
    public void Skipping_pays_nothing_and_gives_qi_up_to_eight_turn_after_turn()
    {
        // Nine skips reach past the cap: qi is 1 + 1 = 2 at the first choice and 8 at the seventh,
        // so the eighth and ninth show that it stays there.
        var chooser = new ScriptedChooser(Enumerable.Repeat(ScriptedChooser.Skip, 9).ToArray());
        var (battle, hero, _, runner) = Play(chooser);
        runner.Run(3000);

        // Qi starts at 1; each turn adds one before the choice, and 8 is the top.
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 8, 8], chooser.Turns.Take(9).Select(t => t.Ep));
        // Every skipped turn kept the points: the tenth turn (the basic palm) was the first paid one.
        Assert.True(chooser.Turns.Count >= 10);
        // A skip leaves the points at 20000 or more, so a value inside this range means that a
        // paid technique followed the skips.
        Assert.InRange(hero.GetAct(), 0f, 20000f);
        Assert.True(battle.Placed[1].Hp < 100000f);
    }

    [Fact]
    public void A_chosen_technique_is_cast_and_paid_and_the_bar_hides()
    {
        // Captured inside the callback, because the bar is already hidden again once the click has
        // been taken.
        bool shownWhileWaiting = false;
        var chooser = new ScriptedChooser((b, _) =>
        {
            shownWhileWaiting = b.SkillBarShown;
            Assert.Equal("基本掌法", b._skillControls[0]._wugong!._iconName);
            Assert.False(b._skillControls[1].HasSkill); // nothing equipped: an empty button
            b._skillControls[0].OnSkillClicked();
        });
        var (battle, hero, enemy, runner) = Play(chooser);
        Until(runner, () => chooser.Turns.Count > 0);
        Assert.True(shownWhileWaiting);
        Assert.False(battle.SkillBarShown);
        // Stops only when no choice is pending and the enemy has lost health, so the payment is
        // read after the blow has landed and not just after the click.
        Until(runner, () => !(battle._waiting_action || enemy.Hp == 100000f));
        Assert.True(hero.GetAct() < 20000f);
    }

    [Fact]
    public void An_item_acts_leaves_the_bag_through_the_data_manager_and_ends_the_turn_as_a_stay()
    {
        Stock(ItemType.Xiaohuandan, 2); // a health medicine for the user: + max health × 5 / 10
        var ticks = new List<int>();
        // The first callback uses the item and the second skips; both note the tick, so the gap
        // between two turns can be measured.
        var chooser = new ScriptedChooser((b, h) => { ticks.Add(b.TickCount); b.UseBattleItem(DataManager.Instance.FindBattleUseItemByType(ItemType.Xiaohuandan)!); },
            (b, h) => { ticks.Add(b.TickCount); b.OnSkipClicked(); });
        var (_, hero, _, runner) = Play(chooser);
        // Read after stocking but before the item is used, so a different text later proves that
        // the use itself was saved.
        string saved = DataManager.ReadString(DataManager.c_key_bag_battleuseitem, "");
        // Lowered so that the medicine has room to work: 200 + 1000 × 5 / 10 = 700, still under
        // the maximum, so no cap can hide a wrong amount.
        hero.SetHp(200f);
        Until(runner, () => chooser.Turns.Count >= 2);

        Assert.Equal(700f, hero.Hp);
        Assert.Equal(1, InBag(ItemType.Xiaohuandan));
        Assert.NotEqual(saved, DataManager.ReadString(DataManager.c_key_bag_battleuseitem, ""));
        Assert.Equal(20, ticks[1] - ticks[0]); // the stay paid the turn: speed 1000 needs 20 ticks for the next
    }

    [Fact]
    public void The_last_item_of_a_kind_leaves_the_bag_and_a_second_tap_in_the_turn_is_ignored()
    {
        var item = Stock(ItemType.Xiaohuandan, 1);
        var chooser = new ScriptedChooser((b, _) => b.UseBattleItem(item));
        var (battle, _, _, runner) = Play(chooser);
        Until(runner, () => chooser.Turns.Count > 0);
        // The choice only starts the item's act; two more steps let it take the entry out of the
        // bag.
        runner.Run(2);
        Assert.Null(DataManager.Instance.FindBattleUseItemByType(ItemType.Xiaohuandan));
        Assert.False(battle._canUseItem);
        // A separate object of the same kind, so the identity check below can tell whether the
        // second tap replaced the first item.
        battle.UseBattleItem(new BattleUseItem((int)ItemType.Xiaohuandan, 1));
        Assert.Same(item, battle._currentItem);
    }

    [Fact]
    public void A_medicine_is_refused_where_the_map_forbids_them_but_a_hidden_weapon_is_not()
    {
        JHGlobalBuff.Instance.AddBuff(BuffType.NoYao);
        var medicine = Stock(ItemType.Xiaohuandan, 1);
        var anqi = Stock(ItemType.Jinggangbiao, 1);
        var tips = new List<string>();
        var chooser = new ScriptedChooser((b, _) =>
        {
            // Subscribed before the item is tried, or the refusal's tip would be missed.
            b.TipShown += tips.Add;
            b.UseBattleItem(medicine);
        });
        var (battle, _, _, runner) = Play(chooser);
        Until(runner, () => chooser.Turns.Count > 0);
        Assert.Equal(["tip_cantuse_item"], tips);
        // A refusal leaves the turn open, which is what allows the hidden weapon to be used in the
        // same turn below.
        Assert.True(battle._waiting_action);
        battle.UseBattleItem(anqi);
        Assert.False(battle._waiting_action);
    }

    [Fact]
    public void An_item_that_kills_the_last_enemy_wins_once()
    {
        Stock(ItemType.Kongqueling, 1);
        var chooser = new ScriptedChooser(ScriptedChooser.Item(ItemType.Kongqueling));
        // Built here and not left to Play, because the results are read from it afterwards. The
        // list must hold exactly one entry, so a win reported twice fails.
        var stage = new ScriptedStage { Enemys = ["A"] };
        var (_, _, _, runner) = Play(chooser, enemy: () => new StandInEnemy("A", maxHp: 100f, speed: 0f), stage: stage);
        runner.RunToEnd();
        Assert.Equal(["win Enemy"], stage.Results);
        Assert.Equal(0, InBag(ItemType.Kongqueling));
    }

    // A throwing technique equipped in slot 0 (button 1) with a chosen item.
    private static Action<BattleHero> Thrower(Wugong technique, ItemType chosen)
        => h =>
        {
            // ItemType.None leaves the technique without an item, the case in which a click opens
            // the chooser.
            technique._battleItemType = (int)chosen;
            h._wugongList.Add(technique);
            // The technique is both learned and equipped. Button 0 holds the basic palm, which is
            // why slot 0 appears on button 1.
            h.SetEquipWugongForEnemy(0, technique);
        };

    [Fact]
    public void A_throwing_technique_throws_its_item_from_the_bag_and_takes_the_last_one()
    {
        Stock(ItemType.Jinggangbiao, 1);
        var chooser = new ScriptedChooser(ScriptedChooser.Button(1), ScriptedChooser.Skip);
        var (battle, hero, enemy, runner) = Play(chooser, h => { Thrower(new JiBenAnQi(), ItemType.Jinggangbiao)(h); h.Tweak = s => s._anqi_grade = 50f; });
        // By the second turn the throw has landed, and the skip chosen there adds no damage, so
        // the health lost is all from the first turn.
        Until(runner, () => chooser.Turns.Count >= 2);
        Assert.Equal(0, InBag(ItemType.Jinggangbiao));
        Assert.Equal(100000f - 400f, enemy.Hp); // value 1 × 200 × (1 + grade 50 / 50)
        Assert.True(hero.GetAct() >= 20000f); // one turn paid for once, then the skip
    }

    [Fact]
    public void A_throwing_technique_without_stock_opens_the_chooser_and_a_choice_shows_the_item()
    {
        var chooser = new ScriptedChooser(ScriptedChooser.Button(1));
        var (battle, _, _, runner) = Play(chooser, Thrower(new JiBenAnQi(), ItemType.None));
        Until(runner, () => chooser.Turns.Count > 0);
        var button = battle._skillControls[1];
        Assert.True(button.ChangeShown);
        Assert.Same(button, battle.AnqiChooserFor);
        // Opening the chooser spends nothing; the player still owes a choice.
        Assert.True(battle._waiting_action);

        // Stocked while the chooser is already open, and the list read next includes it.
        var stocked = Stock(ItemType.Emeici, 2);
        Assert.Equal([stocked], battle.BagAnqi);
        // Picking an item closes the chooser and writes the type onto the button's technique, from
        // which the icon then follows.
        battle.OnSelectAnqi(stocked);
        Assert.Null(battle.AnqiChooserFor);
        Assert.Equal((int)ItemType.Emeici, button._wugong!._battleItemType);
        Assert.Equal("BattleUseItem/峨眉刺", button.IconPath);
    }

    [Fact]
    public void The_turn_waits_for_the_throwing_technique_and_its_throw_before_anyone_else_acts()
    {
        // The technique's own strike has a slow effect (3 s), longer than the whole throw.
        var technique = TestStrike.Damage(5f);
        technique._isUseAnqi = true;
        technique._iconName = "slow";
        technique._activeSkill!._skill_effect = "slow";
        Stock(ItemType.Jinggangbiao, 1);
        // Null until the enemy first acts; the ??= in its callback keeps the health of that first
        // turn, so later turns cannot overwrite it.
        float? enemyHpAtItsTurn = null;
        var chooser = new ScriptedChooser(ScriptedChooser.Button(1));
        // The enemy comes from its own factory, so NoParry is applied here; a parried strike would
        // leave only the throw's damage and fail the last check.
        var (_, _, enemy, runner) = Play(chooser, h => { Thrower(technique, ItemType.Jinggangbiao)(h); h.Tweak = s => s._attack = 100f; }, new SlowEffects(3f),
            enemy: () => NoParry(new RuleEnemy("A", maxHp: 100000f, speed: 10f, onTurn: s => enemyHpAtItsTurn ??= s.Hp)));
        enemy.SetAp(19790f); // reaches its turn in the hero's tick, right after the hero
        Until(runner, () => chooser.Turns.Count > 0);
        Until(runner, () => enemyHpAtItsTurn != null);
        // Both the throw (200) and the technique's strike had landed when the enemy's turn came.
        Assert.True(enemyHpAtItsTurn < 100000f - 200f);
    }

    [Theory]
    // qi cost, qi, FirstWithoutQi, sword technique → refusal, cost label
    [InlineData(3, 2, false, false, SkillControl.c_tip_qi, "3")]
    [InlineData(3, 3, false, false, "", "3")]
    [InlineData(3, 0, true, false, "", "3")] // the map's first technique is free
    [InlineData(120, 0, false, false, "", "0")] // 100 or more: all the qi, never refused, the label shows the qi
    [InlineData(0, 0, false, true, SkillControl.c_tip_weapon, "0")] // a sword technique without a sword
    public void A_technique_button_refuses_what_cannot_be_used(int cost, int qi, bool firstFree, bool sword, string refusal, string label)
    {
        // The map's buff has to be in place before the battle is built.
        if (firstFree) JHGlobalBuff.Instance.AddBuff(BuffType.FirstWithoutQi);
        // No turn is run: the runner is dropped, and the button is filled and asked directly.
        var (battle, hero, _, _) = Play(new ScriptedChooser());
        Wugong technique = sword ? new JiBenJianFa() : TestStrike.Damage();
        technique._iconName = "t";
        technique._activeSkill!._ep_cost = cost;
        // Set before the button gets its technique, so that refusal, label and mask all see this
        // qi.
        hero.GetCharacter()._ep = qi;
        var button = battle._skillControls[1];
        button.SetHeroAndWugong(hero, technique);
        // The mask goes with the refusal: it shows exactly when the refusal text is not empty.
        Assert.Equal((refusal, label, refusal.Length > 0), (button.CheckCanUse(), button.CostLabel, button.MaskShown));
    }

    [Fact]
    public void A_refused_click_shows_its_tip_and_the_turn_keeps_waiting_and_a_second_click_says_it_is_under_way()
    {
        var tips = new List<string>();
        var chooser = new ScriptedChooser((b, h) =>
        {
            b.TipShown += tips.Add;
            var costly = TestStrike.Damage();
            costly._iconName = "t";
            // The first turn offers 1 + 1 = 2 qi, so a cost of 8 is refused.
            costly._activeSkill!._ep_cost = 8;
            b._skillControls[1].SetHeroAndWugong(h, costly);
            b._skillControls[1].OnSkillClicked();
        });
        var (battle, _, _, runner) = Play(chooser);
        Until(runner, () => chooser.Turns.Count > 0);
        Assert.True(battle._waiting_action);
        battle._skillControls[0].OnSkillClicked();
        Assert.False(battle._waiting_action);
        // No step runs between the two clicks, so the palm is still under way and this click only
        // gives a tip.
        battle._skillControls[0].OnSkillClicked();
        Assert.Equal([SkillControl.c_tip_qi, SkillControl.c_tip_casting], tips);
    }

    [Fact]
    public void The_tutorial_shows_once_per_saved_game()
    {
        var chooser = new ScriptedChooser(ScriptedChooser.Skip);
        var (battle, _, _, runner) = Play(chooser);
        Until(runner, () => chooser.Turns.Count >= 1);
        Assert.True(battle.TutorialShown);
        // The saved mark is already set during the first turn, so the second turn of the same
        // battle no longer shows the tutorial.
        Assert.True(DataManager.Instance.IsShowBatleTutorial());
        Until(runner, () => chooser.Turns.Count >= 2);
        Assert.False(battle.TutorialShown);
    }

    [Fact]
    public void An_enemy_throw_uses_its_own_item_and_leaves_the_bag_alone()
    {
        Stock(ItemType.Jinggangbiao, 3);
        // Built by hand because the test needs two heroes. All speeds are 0, so nobody gets a turn
        // and only the throw started below changes health.
        var bed = new BattleBed(new LowRolls());
        bed.Hero(0, maxHp: 5000f, speed: 0f);
        bed.Hero(1, maxHp: 5000f, speed: 0f);
        bed.Enemy("T", () =>
        {
            var e = new StandInEnemy("T", speed: 0f);
            e.Order.Add(new EW_anqi(new BattleUseItem((int)ItemType.Jinggangbiao, 1), 100f));
            return e;
        });
        var battle = bed.Make();
        battle.Show(new ScriptedStage { Enemys = ["T"] });
        var thrower = battle.Placed[2];
        // Started directly, since an enemy of speed 0 would never come to its turn.
        battle.Start(thrower.DoActionEnemyAuto());
        new BattleRunner(battle).Run(300);
        // One throw hits both heroes: 5000 - 1 × 200 = 4800 each.
        Assert.Equal((4800f, 4800f), (battle.Placed[0].Hp, battle.Placed[1].Hp));
        Assert.Equal(3, InBag(ItemType.Jinggangbiao));
    }
}

/*
 * Tests the icons that rise when a map buff acts in battle, first alone and then as a battle
 * raises them. The icon tests drive a BattleBuffItem by hand with Start and Advance. The battle
 * tests hand a RisingEffects to the battle when it is made, let the buffs act, and compare the
 * recorded order, fighter, anchor and picture.
 */
using System.Numerics;
using Game.Battle;
using Game.Characters;

namespace Game.Tests.Battle;

/// <summary>Records the rising buff icons a battle raises, with what each rises over.</summary>
public sealed class RisingEffects : IBattleEffects
{
    public readonly List<(BattleBuffItem Item, CharControl? Over, SlotPlace Anchor)> Rises = new();
    public BattleEffectShot? Play(string path, CharControl caster, CharControl? target, SlotPlace anchor) => null;
    public void Rise(BattleBuffItem item, CharControl? over, SlotPlace anchor) => Rises.Add((item, over, anchor));
}

public class BattleBuffItemTests : BattleTest
{
    /// <summary>
    /// The motion runs from 0.3 to 0.8 seconds and then holds. At 0.55 it is halfway, (0.55 - 0.3)
    /// / 0.5 = 0.5, so x is 20 of 40, y is 100 + 150 / 2 = 175, scale 1.25 and opacity 0.5.
    /// </summary>
    [Theory]
    // seconds after it showed: where it is, its scale and opacity (a drift of 40)
    [InlineData(0f, 0f, 100f, 1f, 1f)]
    [InlineData(0.3f, 0f, 100f, 1f, 1f)]
    [InlineData(0.55f, 20f, 175f, 1.25f, 0.5f)]
    [InlineData(0.8f, 40f, 250f, 1.5f, 0f)]
    [InlineData(0.95f, 40f, 250f, 1.5f, 0f)]
    public void The_icon_waits_then_rises_grows_and_fades_in_straight_lines(float seconds, float x, float y, float scale, float alpha)
    {
        var item = new BattleBuffItem();
        item.Setup("GlobalBuff/无懈可击");
        // Passing the drift fixes the sideways end point; Start without an argument draws it at
        // random, which would leave x unknown.
        item.Start(40);
        item.Advance(seconds);
        Assert.Equal("GlobalBuff/无懈可击", item._texture);
        Assert.Equal(x, item.LocalPosition.X, 3);
        Assert.Equal(y, item.LocalPosition.Y, 3);
        Assert.Equal(scale, item.Scale, 3);
        Assert.Equal(alpha, item.Alpha, 3);
        Assert.False(item.IsDestroyed);
    }

    [Fact]
    public void The_icon_is_gone_one_second_after_it_showed_and_drifts_within_its_range()
    {
        var item = new BattleBuffItem();
        item.Setup("GlobalBuff/x");
        item.Start();
        // Advances add up: 0.6 + 0.39 = 0.99 is still short of the second, and 0.02 more passes
        // it.
        item.Advance(0.6f);
        item.Advance(0.39f);
        Assert.False(item.IsDestroyed);
        item.Advance(0.02f);
        Assert.True(item.IsDestroyed);
        var drifts = Enumerable.Range(0, 400).Select(_ => new BattleBuffItem().Start().Drift).ToList();
        Assert.All(drifts, d => Assert.InRange(d, -100, 99));
        // 400 draws over 200 possible values give far more than 50 different ones, so the bound
        // fails a constant drift without failing on chance.
        Assert.True(drifts.Distinct().Count() > 50, "the drift is not drawn");
    }

    [Fact]
    public void Each_start_of_battle_map_effect_raises_its_buffs_icon_over_what_it_acts_on()
    {
        var effects = new RisingEffects();
        var battle = StartEffectsBattle.Make(effects);
        StartEffectsBattle.Show(battle);
        var runner = new BattleRunner(battle);
        // The step cap ends the loop when fewer than six icons rise, so the test fails at the
        // comparison below instead of hanging.
        for (int i = 0; i < 2_000 && effects.Rises.Count < 6; i++) runner.Step();

        var (h0, h1, e) = (battle.Placed[0], battle.Placed[1], battle.Placed[2]);
        Assert.Equal(StartEffectsBattle.Order, effects.Rises.Select(r => r.Item.Buff));
        // An icon over no single fighter has a null here, and its anchor then tells the side:
        // AddAct at the heroes' centre, Storm and Burn at the enemies'.
        Assert.Equal(new CharControl?[] { null, h1, h0, e, null, null }, effects.Rises.Select(r => r.Over));
        Assert.Equal((SlotPlace.HeroCenter, SlotPlace.EnemyCenter, SlotPlace.EnemyCenter), (effects.Rises[0].Anchor, effects.Rises[4].Anchor, effects.Rises[5].Anchor));
        Assert.All(effects.Rises, r => Assert.Equal(JHGlobalBuff.Instance.GetBuffIcon(r.Item.Buff), r.Item._texture));
        Assert.All(effects.Rises, r => Assert.StartsWith("GlobalBuff/", r.Item._texture));
    }

    [Theory]
    [InlineData(100f, true)]
    [InlineData(0f, false)]
    public void A_protect_that_turns_a_blow_away_raises_its_icon_over_the_hero(float protect, bool turned)
    {
        if (protect > 0f) JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.Protect) { _value = protect });
        var bed = new BattleBed(new HighRolls());
        bed.Hero(0);
        bed.Enemy("E", () => new StandInEnemy("E", maxHp: 1000f));
        var effects = new RisingEffects();
        var battle = bed.Make(effects: effects);
        battle.Show(new ScriptedStage { Enemys = ["E"] });
        var (hero, enemy) = (battle.Placed[0], battle.Placed[1]);

        Assert.Equal(turned, battle.Helper.CheckProtect(enemy, hero));
        Assert.Equal(turned ? 1 : 0, effects.Rises.Count);
        // Without the buff nothing was recorded, so reading the first rise would throw.
        if (!turned) return;
        var rise = effects.Rises[0];
        Assert.Same(hero, rise.Over);
        Assert.Equal(BuffType.Protect, rise.Item.Buff);
        Assert.Equal(JHGlobalBuff.Instance.GetBuffIcon(BuffType.Protect), rise.Item._texture);
        Assert.Contains("Buffer battle_protect", ((RecordingCharControlView)hero.View).QueuedTexts);
    }
}

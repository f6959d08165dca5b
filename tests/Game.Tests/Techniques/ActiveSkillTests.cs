/*
 * Checks active skills from the raw qi cost and cell numbers up to the exact text the player
 * reads. Each test builds a skill, a cell or a technique in memory, sets level, enhance, grant or
 * fields directly, and compares what the getters answer. The probe techniques give a test control
 * over one cell or one effect value, while the JiBen classes are used where a real technique is
 * enough. Expected texts are written out in Chinese with their colour marks, so a changed
 * localisation entry, line break or mark fails here as surely as a changed number.
 */
using Game.Techniques;
using Game.Tests.Support;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Tests.Techniques;

public class ActiveSkillTests : GameTest
{
    /// <summary>
    /// The reduction is subtracted first and the result then held at zero: 4 less 1 gives 3, while
    /// 3 less 5 gives 0 and not -2, so a large reduction can't turn a cost into a gain.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0)]
    [InlineData(4, 1, 3)]
    [InlineData(100, 0, 100)]
    [InlineData(0, 0, 0)]
    public void QiCostIsTheCostLessTheReductionNeverBelowZero(int cost, int reduce, int expected)
        => Assert.Equal(expected, new ActiveSkill { _ep_cost = cost, _reduce_ep_cost = reduce }.GetEpCost());

    [Fact]
    public void OnlyOwnSideTargetsAreNotDamage()
    {
        // The cast pins the numeric order of TargetType: values 1 to 5 are not damage, the rest
        // are. A member inserted before or among them shifts that range and fails here.
        foreach (TargetType t in Enum.GetValues<TargetType>())
            Assert.Equal((int)t is < 1 or > 5, new ActiveSkill { _targetType = t }.IsDamage());
        Assert.True(new ActiveSkill().IsDamage()); // None counts as damage
    }

    [Fact]
    public void DefaultsOfANewSkill()
    {
        var s = new ActiveSkill();
        Assert.Equal((TargetType.None, CastType.Active, 3f, EffectPosType.MultiTarget, MoveType.NoMove, 1, 1f, 1f),
            (s._targetType, s._castType, s._togetherPercent, s._effectPosType, s._moveType, s._max_cd, s._phy_ratio, s._force_ratio));
        Assert.Empty(s._cells);
    }

    [Fact]
    public void TheFiveCellShapesSetTheirFields()
    {
        // The third number lands in _damageRatio, and the level left out becomes 0, which lets the
        // cell take part from the start.
        var value = ActiveSkillCell.Value(CType.Heal, 2f, 0.02f, 0.5f);
        Assert.Equal((2f, 0.02f, 0.5f, 0), (value._value, value._valueAddition, value._damageRatio, value._active_level));
        // The same position means something else per factory: here the 90 is the level, and the 1
        // goes to _effect_value while _value stays 0.
        var effect = ActiveSkillCell.Effect(CType.Add_ep, 1f, 90);
        Assert.Equal((1f, 90, 0f), (effect._effect_value, effect._active_level, effect._value));
        var status = ActiveSkillCell.Status(CType.Stun, 40f, 2f, 50);
        Assert.Equal((40f, 2f, 50, 0f), (status._chanceBase, status._durationBase, status._active_level, status._effect_value));
        // Four different numbers are passed so that two swapped parameters would show: chance 40,
        // duration 3, effect 25, level 30.
        var statusEffect = ActiveSkillCell.StatusEffect(CType.Hurt, 40f, 3f, 25f, 30);
        Assert.Equal((40f, 3f, 25f, 30), (statusEffect._chanceBase, statusEffect._durationBase, statusEffect._effect_value, statusEffect._active_level));
        var duration = ActiveSkillCell.Duration(CType.Add_speed_buff, 3f);
        Assert.Equal((3f, 0f, 0), (duration._durationBase, duration._effect_value, duration._active_level));
        Assert.All(new[] { value, effect, status, statusEffect, duration }, c => Assert.True(c._active));
    }

    [Theory]
    [InlineData(0.4f, 0.004f, 50, 50f, 0f, 0.9f)]
    [InlineData(1f, 0.01f, 0, 0f, 0f, 1f)]
    [InlineData(1f, 0.01f, 109, 0f, 0f, 2.09f)]
    [InlineData(1f, 0.01f, 100, 0f, 1.5f, 1.5f)] // capped
    [InlineData(1f, 0.01f, 20, 0f, 1.5f, 1.2f)]  // under the cap
    public void CellValueGrowsWithLevelAndEnhance(float value, float addition, int level, float enhance, float max, float expected)
    {
        // The rows fit (value + addition × level) × (1 + enhance / 100): 0.4 + 0.004 × 50 = 0.6,
        // and an enhance of 50 makes it 0.9. A maximum of 0 means no cap, since level 109 reaches
        // 2.09; with a maximum of 1.5 a value of 2 is cut to 1.5.
        var w = new JiBenZhangFa { _level = level, _enhanceValue = enhance };
        var cell = ActiveSkillCell.Value(CType.Damage_main, value, addition);
        cell._valueMax = max;
        Assert.Equal(expected, w.GetCurrentValue(cell, true), 5);
    }

    [Fact]
    public void SkillTextOfABasicTechnique()
    {
        var w = new JiBenDaoFa();
        // The long form wraps the lines in headings and colour marks, and the doubled opening mark
        // belongs to the expected text. The short form below holds the bare lines alone.
        Assert.Equal("[C2B69CFF]【主动】\n[5997C8FF][5997C8FF]攻击前方一名敌人\n造成80%伤害\n消耗聚气：0\n[C2B69CFF]【领悟】\n[8D8D8DFF]",
            w.GetActiveSkillDesc(null, false));
        Assert.Equal("攻击前方一名敌人\n造成80%伤害\n消耗聚气：0\n", w.GetActiveSkillDesc(null, true));
    }

    [Fact]
    public void EnhanceShowsInTheDamageLine()
    {
        // The cell is overwritten with known numbers: 0.4 + 0.004 × 50 = 0.6, times 1.5 for the
        // enhance, gives the 90% looked for.
        var w = new CatalogueProbe(star: 1) { _level = 50, _enhanceValue = 50 };
        w._activeSkill!._cells[0]._value = 0.4f;
        w._activeSkill._cells[0]._valueAddition = 0.004f;
        Assert.Contains("造成90%伤害", w.GetActiveSkillDesc(null, true));
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(49, false)]
    [InlineData(50, true)]
    [InlineData(51, true)]
    public void ACellAppearsInTheTextFromItsLevel(int level, bool shown)
    {
        // The level is compared inclusively: the stun line is missing at 49 and present at 50.
        var w = new CatalogueProbe { _level = level };
        Assert.Equal(shown, w.GetActiveSkillDesc(null, true).Contains("几率使目标眩晕2回合"));
    }

    [Theory]
    [InlineData(0, "", "")]
    [InlineData(30, "[10ce10]三重：", "五重：")]
    [InlineData(70, "[10ce10]七重：", "")]
    public void ReachedTiersAreMarked(int level, string reached, string notReached)
    {
        var text = new CatalogueProbe { _level = level }.GetActiveSkillDesc(null, false);
        Assert.Contains(reached, text);
        Assert.Contains("三重：暴击伤害增加30%[8D8D8DFF]\n", text);
        Assert.Contains("七重：攻击敌方全体[8D8D8DFF]", text);
        Assert.DoesNotContain("九重", text);
        // Rows that name no unreached tier skip this check; a search for the bare mark would fail
        // at level 70, where the third tier carries it.
        if (notReached.Length > 0) Assert.DoesNotContain("[10ce10]" + notReached, text);
    }

    [Fact]
    public void RepeatsAndAllQiCostShowInTheText()
    {
        var w = new CatalogueProbe { _level = 30 };
        // A cost of 100 is worded as all the qi, and 99 is printed as a number, so the change of
        // wording lies exactly between them.
        w._activeSkill!._ep_cost = 100;
        var text = w.GetActiveSkillDesc(null, true);
        Assert.Contains("－攻击3次\n", text);
        Assert.Contains("消耗全部聚气\n", text);
        w._activeSkill._ep_cost = 99;
        Assert.Contains("消耗聚气：99\n", w.GetActiveSkillDesc(null, true));
    }

    [Fact]
    public void AStartSkillShowsNoCost()
    {
        // A skill cast at the start of battle gets another heading and no qi line, so the text
        // goes straight from the effect to the tier heading.
        var w = new CellProbe(ActiveSkillCell.Effect(CType.Add_ep, 1, 0), CastType.Start) { Effect = 1 };
        Assert.Equal("[C2B69CFF]【战斗开始时自动施展】\n[5997C8FF][5997C8FF]聚气增加1点\n[C2B69CFF]【领悟】\n[8D8D8DFF]",
            w.GetActiveSkillDesc(null, false));
    }

    [Fact]
    public void AHiddenWeaponTechniqueSaysSo()
    {
        var w = new CellProbe(ActiveSkillCell.Effect(CType.Add_act, 10, 0)) { Effect = 10, _isUseAnqi = true };
        Assert.StartsWith("投掷所选暗器\n增加行动力10%\n", w.GetActiveSkillDesc(null, true));
    }

    [Fact]
    public void APassiveTechniqueHasNoSkillText() => Assert.Equal("", new NoKindProbe().GetActiveSkillDesc(null, false));

    [Theory]
    [InlineData(25f, "40%几率使目标轻微外伤3回合\n")]
    [InlineData(75f, "40%几率使目标严重外伤3回合\n")]
    [InlineData(50f, "40%几率使目标外伤3回合\n")]
    public void HurtLinesCarryASeverityWord(float effect, string line)
    {
        // Status leaves the cell's own _effect_value at 0, so the severity word follows the
        // probe's Effect: 25 is light, 75 is severe, and 50 gets no word.
        var w = new CellProbe(ActiveSkillCell.Status(CType.Hurt, 40, 3, 0)) { Effect = effect };
        Assert.Equal(line, w.CellLine(w._activeSkill!._cells[0]));
    }

    [Theory]
    [InlineData(CType.Heal, "为前方一名敌人疗伤\n恢复生命：100%\n")]
    [InlineData(CType.Abs_All_Shield, "为前方一名敌人施加护盾，吸收100%的伤害，持续2回合\n")]
    [InlineData(CType.Stun, "30%几率使目标眩晕2回合\n")]
    [InlineData(CType.Add_rate_buff, "前方一名敌人命中提高8%，持续2回合\n")]
    [InlineData(CType.Add_pike_buff, "为前方一名敌人\n枪棒伤害提高8%，持续2回合\n")]
    [InlineData(CType.Add_max_hp_buff, "生命上限提高8%（至多4倍），持续2回合\n")]
    [InlineData(CType.Steal_Mp, "吸取前方一名敌人8%的内力\n")]
    [InlineData(CType.Escape, "30%几率脱离战斗\n")]
    [InlineData(CType.Remove_debuff, "解除所有负面状态\n")]
    [InlineData(CType.Add_mp, "")]
    [InlineData(CType.Fuhuo, "")]
    [InlineData(CType.Abs_All_damage_times, "")]
    public void CellLines(CType type, string line)
    {
        // One cell carries chance 30, duration 2, effect 8 and value 1 for all types, so each line
        // reveals which numbers its type uses: Heal prints the value as 100%, Stun the chance and
        // the duration. Types with no line must give an empty text.
        var cell = ActiveSkillCell.StatusEffect(type, 30, 2, 8, 0);
        cell._value = 1f;
        var w = new CellProbe(cell) { Effect = 8 };
        Assert.Equal(line, w.CellLine(cell));
    }

    [Theory]
    [InlineData(0f, "4")]
    [InlineData(10f, "4.4")]
    [InlineData(18f, "4.72")] // the float product is 4.7200003
    [InlineData(57f, "6.28")] // and 6.2799997 here
    public void TheHealthBuffFactorFollowsTheExtensionValue(float expand, string factor)
    {
        // The factor is 4 × (1 + grant / 100), so 18 gives 4.72. It has to be rounded for display,
        // or the float error noted in the rows would reach the text.
        var cell = ActiveSkillCell.Effect(CType.Add_max_hp_buff, 40, 0);
        cell._durationBase = 5;
        var w = new CellProbe(cell) { Effect = 40 };
        w.SetExpandValue(expand);
        Assert.Equal("生命上限提高40%（至多" + factor + "倍），持续5回合\n", w.CellLine(cell));
    }

    [Fact]
    public void AHookOnAPassiveTechniqueAnswersNothingRatherThanFailing()
    {
        // These getters must answer neutral values when there is no active skill to read, so
        // callers need not check first.
        var w = new NoKindProbe();
        Assert.Equal((0f, TargetType.None, 0f), (w.GetMpRatio(), w.GetTargetType(), w.GetTogetherPercent(true)));
    }
}

/*
 * Pins down how tier bonuses, grants, skill cells and sheet recalculation behave at a technique's
 * effective level L, which is _level plus _tempLevel. A case builds a probe or a real technique,
 * sets its level and runs a helper, often against a CharAttribute made without an owner, whose
 * crit damage starts at 120. The pair tests assert inside the callback, between the raising and
 * the lowering pass, and again afterwards. The recalculation tests fill or read the sheet around
 * CalculateKnownAttribute or CalculateEquippedAttribute.
 */
using Game.Characters;
using Game.Techniques;
using Game.Tests.Support;
using static Game.Techniques.ActiveSkill;
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Tests.Techniques;

// The helpers the catalogue classes are written with, through a probe shaped like them.
public class RuleHelperTests : GameTest
{
    /// <summary>
    /// Tiers add up instead of replacing each other: L 29 gives nothing, L 30 gives 30, and L 50
    /// gives 30 + 50 = 80. The counter needs both a crit and L 90, so the two rows at 90 differ
    /// only there.
    /// </summary>
    [Theory]
    [InlineData(29, false, 0f, 0)]
    [InlineData(30, false, 30f, 0)]
    [InlineData(50, false, 80f, 0)]
    [InlineData(90, false, 80f, 0)]
    [InlineData(90, true, 80f, 1)]
    public void DamagePairRaisesDuringTheStepAndTakesItAllBack(int level, bool crit, float raised, int counter)
    {
        var w = new CatalogueProbe { _level = level };
        var sheet = new CharAttribute(null);
        w.DamagePair(sheet, crit, () =>
        {
            Assert.Equal(120f + raised, sheet._crit_damage);
            Assert.Equal(counter, sheet._ignore_phy_def);
        });
        // The lowering pass checks the same conditions with sign -1, so the sheet returns to its
        // start only while level and crit stay the same between the passes.
        Assert.Equal((120f, 0), (sheet._crit_damage, sheet._ignore_phy_def));
    }

    [Fact]
    public void CritPairMovesCountersByOne()
    {
        // L 55 is past both the 30 and the 50 tier, so one call moves both counters.
        var w = new CatalogueProbe { _level = 55 };
        var sheet = new CharAttribute(null);
        sheet._must_crit_low_hp = 2; // another source already holds the flag on
        w.CritPair(sheet, () => Assert.Equal((3, 1f), (sheet._must_crit_low_hp, sheet._no_fuhuo)));
        Assert.Equal((2, 0f), (sheet._must_crit_low_hp, sheet._no_fuhuo));
    }

    [Fact]
    public void AGrantRescalesFromTheConstructorValuesEveryTime()
    {
        var w = new CatalogueProbe { _level = 50 };
        // A repeated grant must not compound: 30 x 1.5 = 45 and 50 x 1.5 = 75, while scaling the
        // current values again would give 67.5 and 112.5.
        w.SetExpandValue(50);
        w.SetExpandValue(50);
        var sheet = new CharAttribute(null);
        w.DamagePair(sheet, false, () => Assert.Equal(120f + 45f + 75f, sheet._crit_damage));
        Assert.Contains("三重：暴击伤害增加45%", w.GetActiveSkillDesc(null, false));
        w.SetExpandValue(0);
        Assert.Equal((30f, 50f), (w.c_3_crit_damage, w.c_5_crit_damage));
    }

    [Fact]
    public void PassivesRebuiltByAGrantReturnWithoutOne()
    {
        var w = new CatalogueProbe();
        w.SetExpandValue(40);
        // The passive is rebuilt as 5 x 1.4 = 7, and Assert.Single shows that it replaces the old
        // one and does not join it.
        var passive = Assert.Single(w._passiveSkills);
        Assert.Equal((PType.Crit_damage, 7f), (passive._skillType, passive._valueRatio));
        w.SetExpandValue(0);
        Assert.Equal(5f, Assert.Single(w._passiveSkills)._valueRatio);
        Assert.Equal(0f, w.GetExpandValue());
    }

    /// <summary>
    /// Below L 50 the base chance stands, 0 for the damage cell and 40 for the stun; from there
    /// both cells take the tier's value. Repeats have their own limits, 30 and 70, so L 49 already
    /// gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 40f, 0f, 1)]
    [InlineData(49, 40f, 0f, 3)]
    [InlineData(50, 50f, 50f, 3)]
    [InlineData(69, 50f, 50f, 3)]
    [InlineData(70, 50f, 50f, 5)]
    [InlineData(90, 100f, 100f, 5)]
    public void TierValuesTakeTheHighestTierReached(int level, float stunChance, float damageChance, int repeats)
    {
        var w = new CatalogueProbe { _level = level };
        var cells = w._activeSkill!._cells;
        Assert.Equal(damageChance, w.GetCurrentChance(cells[0], false));
        Assert.Equal(stunChance, w.GetCurrentChance(cells[1], false));
        Assert.Equal(repeats, w.GetActionCount(4));
    }

    [Fact]
    public void TheTargetSwitchesAtItsTierAndTheTextFollows()
    {
        var w = new CatalogueProbe { _level = 69 };
        Assert.Equal(TargetType.Enemy_one_front, w.GetTargetType());
        // Temporary levels count toward the tier: 69 + 1 reaches 70.
        w._tempLevel = 1;
        Assert.Equal(TargetType.Enemy_all, w.GetTargetType());
        Assert.Contains("攻击敌方全体\n", w.GetActiveSkillDesc(null, true));
    }

    [Fact]
    public void CellsMadeFromTheStarRatio()
    {
        var w = new CatalogueProbe(star: 4); // r = 3
        var damage = w._activeSkill!._cells[0];
        // Ratio 3 turns AddDamage(1f) into a value of 3 and an addition of 0.03.
        Assert.Equal((3f, 0.03f), (damage._value, damage._valueAddition));
        Assert.Equal((4, 1.2f), (w._activeSkill._ep_cost, w._activeSkill._mp_cost_ratio));
    }

    [Fact]
    public void AddingCellsBeforeTheSkillIsAProgrammingError()
        => Assert.Throws<InvalidOperationException>(() => new CellsFirst());

    private sealed class CellsFirst : Wugong_blade
    {
        /// <summary>
        /// No NewActiveSkill call comes first, so there is no skill to hold the cell and the
        /// constructor throws.
        /// </summary>
        public CellsFirst() => AddDamage(1);
    }

    // ---- what the attribute recalculation does with a technique --------------------------------

    [Fact]
    public void KnownTechniqueTakesItsDerivedStateFromTheSheet()
    {
        var w = new JiBenDaoFa { _level = 10 };
        var sheet = new CharAttribute(null);
        // Fractions are dropped per field: 2.9 and 3.5 count as 2 and 3, where truncating their
        // sum, 6.4, would give 6.
        sheet._wugong_level_all = 2.9f;
        sheet._wugong_level_blade = 3.5f;
        sheet._wugong_level_sword = 50; // another kind
        sheet._levelWugong["JiBenDaoFa"] = 1;
        sheet._levelWugong["基本刀法"] = 10; // the shown name counts too
        sheet._reducecdWugong["JiBenDaoFa"] = 2;
        sheet._enhanceWugong["基本刀法"] = 25;
        sheet._expandWugong["基本刀法"] = 100; // grants go by class name only
        w.CalculateKnownAttribute(sheet);
        Assert.Equal(2 + 3 + 1 + 10, w._tempLevel);
        Assert.Equal((2, 25f, 0f), (w._activeSkill!._reduce_ep_cost, w._enhanceValue, w._expandValue));
        // L 26: multiplier (2 + 1) x 6 + 10 x 2 x 3 / 2 + 1 = 49 for the kind grade of r 1
        Assert.Equal(49f, sheet._blade_grade);
        Assert.Equal(0f, sheet._crit_damage - 120f);
    }

    [Fact]
    public void AnUntranslatedNameIsNotCountedTwice()
    {
        var w = new CatalogueProbe();
        var sheet = new CharAttribute(null);
        // Without a translation the shown name equals the class name, so counting both would give
        // 8 levels, not 4.
        sheet._levelWugong["CatalogueProbe"] = 4;
        sheet._expandWugong["CatalogueProbe"] = 100;
        w.CalculateKnownAttribute(sheet);
        Assert.Equal((4, 100f), (w._tempLevel, w._expandValue));
        Assert.Equal(10f, Assert.Single(w._passiveSkills)._valueRatio);
    }

    [Fact]
    public void APassiveTechniqueKeepsNoCostReduction()
    {
        // The name is set by hand because this probe runs no kind step to fill it. The level bonus
        // must still arrive though there is no active skill to take the cost reduction.
        var w = new NoKindProbe { _name = "NoKindProbe" };
        var sheet = new CharAttribute(null);
        sheet._reducecdWugong["NoKindProbe"] = 3;
        sheet._wugong_level_all = 2;
        w.CalculateKnownAttribute(sheet);
        Assert.Equal(2, w._tempLevel);
        Assert.Null(w._activeSkill);
    }

    [Fact]
    public void EquippedTechniqueAddsItsOwnPassivesAtL()
    {
        var w = new CatalogueProbe { _level = 50 };
        var sheet = new CharAttribute(null);
        w.CalculateEquippedAttribute(sheet);
        // The own passive of ratio 5 adds 20 at L 50. The blade grade is a global passive, which
        // this calculation leaves alone.
        Assert.Equal(120f + 20f, sheet._crit_damage);
        Assert.Equal(0f, sheet._blade_grade);
    }
}

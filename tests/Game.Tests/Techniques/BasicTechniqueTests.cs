/*
 * Covers the starter techniques: the four basic attacks, the basic light-foot skill, and what they
 * share with other techniques, namely saving, level texts and localised names. Techniques are made
 * by class name through WugongClassTable or WugongManager, or directly with new, and then read
 * through their fields and getters. One test takes a technique through levelling, cultivation,
 * saving and loading, where each step builds on the state left by the one before.
 */
using Game.Techniques;
using Game.Tests.Support;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Tests.Techniques;

public class BasicTechniqueTests : GameTest
{
    [Theory]
    [InlineData("JiBenDaoFa", "基本刀法", "extra/基本刀法", 0.8f, 5f, "刀法")]
    [InlineData("JiBenGunFa", "基本枪法", "extra/基本枪法", 0.8f, 5f, "枪棒")]
    [InlineData("JiBenJianFa", "基本剑法", "extra/基本剑法", 0.8f, 7f, "剑法")]
    [InlineData("JiBenZhangFa", "基本掌法", "extra/基本掌法", 1f, 10f, "拳掌")]
    public void BasicAttacksCostNothingAndHitTheFront(string name, string icon, string effect, float damage, float together, string type)
    {
        var w = WugongClassTable.Create(name)!;
        var s = w._activeSkill!;
        Assert.True(w.isBasicWugong);
        Assert.Equal((icon, 1, type), (w._iconName, w._star, w.GetTypeString()));
        Assert.Equal((TargetType.Enemy_one_front, MoveType.MoveNormal, 1, effect, CastType.Active),
            (s._targetType, s._moveType, s._max_cd, s._skill_effect, s._castType));
        Assert.Equal((0, 0f, together, 1f), (s._ep_cost, s._mp_cost_ratio, s._togetherPercent, s._force_ratio));
        var cell = Assert.Single(s._cells);
        // Growth per level is a hundredth of the base, so 0.8 grows by 0.008 a level. A level of 0
        // makes the cell active from the start.
        Assert.Equal((CType.Damage_main, damage, damage / 100f, 0), (cell._skillType, cell._value, cell._valueAddition, cell._active_level));
        Assert.Empty(w._passiveSkills);
        Assert.True(w.IsActive());
        Assert.False(w.IsStart());
    }

    [Fact]
    public void TheBarehandBasicShowsItsOwnEffect()
        => Assert.Equal("self_normal", new JiBenZhangFa()._activeSkill!._skill_effect_self);

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(109)]
    public void BasicLightFootEscapesWithAFixedChance(int level)
    {
        // The chance stays at 30 whatever the level, unlike damage cells, whose value rises with
        // it.
        var w = new JiBenQingGong { _level = level };
        var cell = Assert.Single(w._activeSkill!._cells);
        Assert.Equal(CType.Escape, cell._skillType);
        Assert.Equal(30f, w.GetCurrentChance(cell, true));
        Assert.Contains("30%几率脱离战斗", w.GetActiveSkillDesc(null, true));
    }

    [Fact]
    public void BasicLightFootIsOfferedAndCostsByItsKind()
    {
        var w = new JiBenQingGong();
        var s = w._activeSkill!;
        Assert.False(w.isBasicWugong);
        Assert.Equal((TargetType.Self, "dodge/神行百变", 1), (s._targetType, s._skill_effect, s._ep_cost));
        // Compared to five decimals and kept out of the tuple above, which demands exact float
        // equality.
        Assert.Equal(0.45f, s._mp_cost_ratio, 5);
        Assert.Equal("轻功", w.GetTypeString());
    }

    [Fact]
    public void ABasicTechniqueIsCreatedLevelledCultivatedSavedAndLoaded()
    {
        // The steps take the level from 28 to 29 and the maximum from 30 to 40. Progress is one
        // full requirement plus 12.25, so 12.25 must be left as experience after the level is paid
        // for.
        var w = WugongManager.Instance.GeneratorWugong("JiBenJianFa")!;
        w.SetLevel(28);
        w.SetMaxLevel(30);
        w.LevelUpWithPage();
        float progress = w.Get_Max_Xiulian_exp() + 12.25f;
        Assert.True(w.Xiulian(ref progress));
        w.SetBattleUseItem(20);
        string text = w.Save();

        // The class is chosen by the saved technique's name before Load runs, so Load only has to
        // fill in the state of an object of the right type.
        var loaded = WugongClassTable.Create(w._name)!;
        loaded.Load(text);
        Assert.IsType<JiBenJianFa>(loaded);
        Assert.Equal((29, 12.25f, 40, 20), (loaded._level, loaded._exp, loaded._maxLevel, loaded._battleItemType));
        Assert.Equal(w.GetActiveSkillDesc(null, false), loaded.GetActiveSkillDesc(null, false));
    }

    [Theory]
    [InlineData(0, "1级零重", "1级零重／三重")]
    [InlineData(29, "10级二重", "10级二重／三重")]
    [InlineData(109, "10级十重", "10级十重／三重")]
    public void LevelTexts(int level, string withoutMax, string withMax)
    {
        // The tier is level / 10 and the grade is level % 10 + 1: level 29 reads as grade 10 of
        // tier two, and 109 as grade 10 of tier ten.
        var w = new JiBenZhangFa { _level = level };
        Assert.Equal(withoutMax, w.GetLevelDescWithoutMax());
        Assert.Equal(withMax, w.GetLevelDesc());
        Assert.Equal("Max", w.GetMaxLevelDesc());
    }

    [Fact]
    public void NamesAndDescriptionsAreLocalised()
    {
        var w = new JiBenZhangFa();
        Assert.Equal("基本掌法", w.GetName());
        Assert.StartsWith("人人皆会", w.GetDesc());
        Assert.Equal("前方一名敌人", w.GetTargetTypeString());
        // The cultivation bonus is read on a new technique, so its heading and line must show
        // without any levelling.
        Assert.Equal("[C2B69CFF]【修炼加成】[5997C8FF]\n－拳掌+1", w.GetGlobalSkillDesc());
    }
}

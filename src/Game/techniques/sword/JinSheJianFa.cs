/*
 * Defines a front strike with a poison entry that opens at L 30; GetCurrentChance works out the
 * chance when asked, from the tier and _expandValue.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>金蛇剑法: poisons from L 30, with a poison chance of 50 from L 50; equipment grants add to the chance.</summary>
public class JinSheJianFa : Wugong_sword
{
    public const float c_5_chance = 50f;

    public JinSheJianFa()
    {
        _iconName = "金蛇剑法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "sword/金蛇剑法", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Poison, 30, 5, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// From L 50 the 50 replaces the base chance instead of adding to it, then _expandValue comes
    /// on top: with an _expandValue of 10, L 60 gives 60. No upper cap is applied here.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentChance(cell, bCrit), from50: c_5_chance) + _expandValue;

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_poison");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_poison_chance", c_5_chance);
}

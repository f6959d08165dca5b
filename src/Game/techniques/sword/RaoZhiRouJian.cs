/*
 * Defines a front strike with an inner wound whose chance and duration come from the constructor
 * and whose strength comes from GetCurrentEffectValue.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>绕指柔剑: from L 30 a slight inner wound.</summary>
public class RaoZhiRouJian : Wugong_sword
{
    public RaoZhiRouJian()
    {
        _iconName = "绕指柔剑";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "绕指柔剑");
        AddDamage(1f);
        AddStatus(CType.Hurt_Force, 40, 3, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The 25 starts at the same level as the status, so an open wound has this one strength and no
    /// deeper tiers.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from30: 25f);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_hurt_force_1");
}

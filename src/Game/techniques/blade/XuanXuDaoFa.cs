/*
 * Sets up a three-star, single-target blade attack with an inner-force wound that deepens by tier.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>玄虚刀法: wounds the inner force from L 30, more gravely at L 50 and L 70.</summary>
public class XuanXuDaoFa : Wugong_blade
{
    public XuanXuDaoFa()
    {
        _iconName = "玄虚刀法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "blade/玄虚刀法", MoveType.MoveNormal);
        AddDamage(1f);
        // Fixes the chance at 80 and the duration at 3; the depth of the wound comes from
        // GetCurrentEffectValue.
        AddStatus(CType.Hurt_Force, 80f, 3f, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// Only the strength changes with the tiers here; chance and duration are not overridden.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => SeverityByTier(base.GetCurrentEffectValue(cell, bCrit));

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_hurt_force_1");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_hurt_force_2");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_hurt_force_3");
}

/*
 * Sets up a one-target skill with an inner-wound cell and fixes the severity of that wound in an
 * override.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>大手印: from L 30 may leave a slight inner wound.</summary>
public class DaShouYin : Wugong_strike
{
    public DaShouYin()
    {
        _iconName = "大手印";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "strike/大手印");
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Hurt_Force, 40, 3, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// Stays at 25 from L 30 on, unlike SeverityByTier, which would climb at L 50 and L 70.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from30: 25f);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_hurt_force_1");
}

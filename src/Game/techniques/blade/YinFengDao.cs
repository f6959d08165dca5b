/*
 * Sets up a two-star, single-target blade attack with an inner-force wound of one fixed strength.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>阴风刀: wounds the inner force from L 30, slightly (effect 25).</summary>
public class YinFengDao : Wugong_blade
{
    public YinFengDao()
    {
        _iconName = "阴风刀";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "blade/阴风刀", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Hurt_Force, 40f, 3f, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// From L 30 the strength is 25 at every higher level too, so L 90 wounds no deeper; below L 30
    /// the base value is returned.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from30: 25f);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_hurt_force_1");
}

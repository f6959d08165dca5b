/*
 * Builds a one-target strike with a blood-for-damage effect, whose size is picked at each reading
 * from level and crit.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>七伤拳: from L 30 trades the caster's blood for damage; from L 90 a crit trades far more.</summary>
public class QiShangQuan : Wugong_strike
{
    public const float c_9_super = 80f;

    public QiShangQuan()
    {
        _iconName = "七伤拳";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "strike/七伤拳", MoveType.MoveNormal);
        skill._force_ratio = 2f;
        AddDamage(1f);
        // Value 20, open from L 30; unlike AddStatus this call takes no chance or duration.
        AddEffect(CType.Blood_damage, 20, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The 80 replaces the base value rather than adding to it; a crit at L 89 still gets the base.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => bCrit && L >= 90 ? c_9_super : base.GetCurrentEffectValue(cell, bCrit);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_blood");
    public override string GetUnlockDesc9() => TextFormat("skill_desc_active_blood_crit", c_9_super);
}

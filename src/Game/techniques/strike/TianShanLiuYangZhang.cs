/*
 * Builds a one-target strike with an inner wound. The constructor fixes the base chance and the
 * cost, while the depth of the wound is read by tier and the crit bonus joins the sheet through
 * CritBonuses.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>天山六阳掌: inner wounds from L 30, deeper at L 50 and L 70; surer crits from L 90. Costs 3 qi despite its 4 stars.</summary>
public class TianShanLiuYangZhang : Wugong_strike
{
    public const float c_9_crit = 40f;

    public TianShanLiuYangZhang()
    {
        _iconName = "天山六阳掌";
        _star = 4;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "天山六阳掌");
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Hurt_Force, 80, 3, 30);
        ConfigureMpRatioWithStar();
        // Must come after ConfigureMpRatioWithStar, which works from the star count and would
        // otherwise overwrite the 3.
        skill._ep_cost = 3;
    }

    /// <summary>
    /// The base result goes through SeverityByTier, so the wound deepens with L without the cell
    /// being rebuilt.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => SeverityByTier(base.GetCurrentEffectValue(cell, bCrit));

    protected override void CritBonuses(SheetChange change)
    {
        // Adds 40 from L 90, and nothing at L 89.
        if (L >= 90) change.Add(ref change.Sheet._crit_chance, c_9_crit);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_hurt_force_1");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_hurt_force_2");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_hurt_force_3");
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_crit_chance", c_9_crit);
}

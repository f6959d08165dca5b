/*
 * Builds a one-target strike that may cost action. Grants change the chance of that status but not
 * the crit damage, which comes from constants and is added to the sheet by tier in DamageBonuses.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>降魔掌法: may cost the enemy action from L 30 (grants raise the chance); harder crits from L 50 and more from L 70.</summary>
public class XiangMoZhangFa : Wugong_strike
{
    public const float c_5_crit = 50f;
    public const float c_7_super = 70f;

    public XiangMoZhangFa()
    {
        _iconName = "降魔掌法";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "extra/降魔掌法");
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Sub_act, 40, 0, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// Base 40 and a grant of 10 give 50.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => base.GetCurrentChance(cell, bCrit) + _expandValue;

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // The tiers add up: 0 below L 50, 50 from there, and 50 + 70 = 120 from L 70, whether or
        // not the blow is a crit.
        change.Add(ref change.Sheet._crit_damage, TierSum(from50: c_5_crit, from70: c_7_super));
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_subact");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage", c_5_crit);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage_more", c_7_super);
}

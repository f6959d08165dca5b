/*
 * Sets up a one-target skill whose level bonuses all go into crit damage through a single hook.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>韦陀杵: harder crits from L 30 and again from L 50 (the tiers add up).</summary>
public class WeiTuoChu : Wugong_pike
{
    public const float c_3_super = 30f;
    public const float c_5_super = 50f;

    public WeiTuoChu()
    {
        _iconName = "韦陀杵";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "pike/韦陀杵", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Needs no level check, as TierSum gives 0 below L 30, then 30, and 30 + 50 = 80 from L
        // 50. One Add keeps the field raised and lowered once.
        change.Add(ref change.Sheet._crit_damage, TierSum(from30: c_3_super, from50: c_5_super));
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_damage", c_3_super);
    /// <summary>
    /// Shows the 50 this tier adds, not the total of 80.
    /// </summary>
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage_more", c_5_super);
}

/*
 * Sets up a two-star, single-target blade attack and raises critical damage in two steps, using
 * constants that a grant does not change.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>玄玄刀法: harder crits from L 30 and again from L 50 (the tiers add up).</summary>
public class XuanXuanDaoFa : Wugong_blade
{
    public const float c_3_super = 30f;
    public const float c_5_super = 50f;

    public XuanXuanDaoFa()
    {
        _iconName = "玄玄刀法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "blade/玄玄刀法", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // TierSum adds the reached tiers instead of taking the highest: L 40 gives 30, and L 50
        // gives 30 + 50 = 80.
        change.Add(ref change.Sheet._crit_damage, TierSum(from30: c_3_super, from50: c_5_super));
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_damage", c_3_super);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage_more", c_5_super);
}

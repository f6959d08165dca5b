/*
 * Sets up a one-target skill with a stun cell and adds its crit damage by tier in one hook, apart
 * from the stun.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>无上大力杵: stuns from L 30; harder crits from L 50 and again from L 70 (the tiers add up).</summary>
public class WuShangDaLiChu : Wugong_pike
{
    public const float c_5_crit_damage = 50f;
    public const float c_7_crit_damage = 70f;

    public WuShangDaLiChu()
    {
        _iconName = "无上大力杵";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "pike/无上大力杵", MoveType.MoveNormal);
        AddDamage(1f);
        // A chance of 40 for 2 turns, open from L 30; no override here changes either number
        // later.
        AddStatus(CType.Stun, 40f, 2f, 30);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Gives 0 below L 50, 50 from there and 50 + 70 = 120 from L 70, so no level check is
        // needed around it.
        change.Add(ref change.Sheet._crit_damage, TierSum(from50: c_5_crit_damage, from70: c_7_crit_damage));
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_stun");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage", c_5_crit_damage);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage_more", c_7_crit_damage);
}

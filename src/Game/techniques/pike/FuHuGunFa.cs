/*
 * Strikes one enemy and puts its tiers to work in DamageBonuses, which adds life steal and
 * critical damage to the sheet. The amounts are constants, as this class has no SetExpandValue
 * override to scale them.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>伏虎棍法: drains life from L 30; harder crits from L 50 and again from L 70 (the tiers add up).</summary>
public class FuHuGunFa : Wugong_pike
{
    public const float c_3_steal = 20f;
    public const float c_5_super = 50f;
    public const float c_7_super = 70f;

    public FuHuGunFa()
    {
        _iconName = "伏虎棍法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back_center, cd: 3, "pike/伏虎棍法", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        var s = change.Sheet;
        // Life steal has one tier and stays at 20 from L 30 on, while critical damage is summed:
        // 50 at L 50, 120 at L 70.
        if (L >= 30) change.Add(ref s._steal_life, c_3_steal);
        change.Add(ref s._crit_damage, TierSum(from50: c_5_super, from70: c_7_super));
    }

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_steal_hp", c_3_steal);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage_more", c_5_super);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage", c_7_super);
}

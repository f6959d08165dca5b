using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 羽衣刀: always crits a rooted target from L 30, harder crits from L 50 and again from L 70 (the
/// tiers add up), and teammates join in far more often from L 90.
/// </summary>
public class YuYiDao : Wugong_blade
{
    public const float c_5_super = 50f;
    public const float c_7_super = 70f;
    public const float c_9_together = 25f;

    public YuYiDao()
    {
        _iconName = "羽衣刀";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 4, "extra/羽衣刀", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    public override float GetTogetherPercent(bool crit)
        => TierValue(base.GetTogetherPercent(crit), from90: base.GetTogetherPercent(crit) + c_9_together);

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 30) change.Count(ref change.Sheet._must_crit_stay_target);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        change.Add(ref change.Sheet._crit_damage, TierSum(from50: c_5_super, from70: c_7_super));
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_crit_stun");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage", c_5_super);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage_more", c_7_super);
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_together", c_9_together);
}

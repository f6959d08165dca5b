using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 如意刀: critical hits cannot be dodged from L 30 and ignore physical defence from L 90; critical
/// damage grows from L 50 and again from L 70 (the tiers add up).
/// </summary>
public class RuYiDao : Wugong_blade
{
    public const float c_5_super = 50f;
    public const float c_7_super = 70f;

    public RuYiDao()
    {
        _iconName = "如意刀";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "blade/如意刀", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        var s = change.Sheet;
        if (bCrit && L >= 30) change.Count(ref s._ignore_all_dodge);
        change.Add(ref s._crit_damage, TierSum(from50: c_5_super, from70: c_7_super));
        if (bCrit && L >= 90) change.Count(ref s._ignore_phy_def);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_ignore_dodge_crit");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage_more", c_5_super);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage", c_7_super);
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_ignore_def_crit");
}

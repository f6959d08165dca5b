using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 鸳鸯刀: strikes the back rank; harder crits from L 30, a far surer hit from L 50 and harder crits
/// again from L 70 (a grant scales that last one; the tiers add up).
/// </summary>
public class YuanYangDao : Wugong_blade
{
    public const float c_3_super = 30f;
    public const float c_5_rate = 500f;
    public float c_7_crit_damage = 70f;

    public YuanYangDao()
    {
        _iconName = "鸳鸯刀";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back, cd: 3, "blade/鸳鸯刀");
        AddDamage(0.5f);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        c_7_crit_damage = Grant(70f, value);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        var s = change.Sheet;
        change.Add(ref s._crit_damage, TierSum(from30: c_3_super, from70: c_7_crit_damage));
        if (L >= 50) change.Add(ref s._rate, c_5_rate);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_damage", c_3_super);
    public override string GetUnlockDesc5() => TextNumber("skill_desc_active_rate", c_5_rate);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage_more", c_7_crit_damage);
}

using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 六脉神剑: finger swords at the three central enemies; always crits sealed enemies from L 30,
/// critical damage grows at L 50 and L 70 (grants raise both), and from L 90 it burns twice the
/// inner force.
/// </summary>
public class LiuMaiShenJian : Wugong_strike
{
    public float c_5_crit_damage = 50f;
    public float c_7_crit_damage = 70f;

    public LiuMaiShenJian()
    {
        _iconName = "六脉神剑";
        _star = 4;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_center_3, cd: 4, "strike/六脉神剑");
        skill._force_ratio = 2f;
        AddDamage(0.7f);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        c_5_crit_damage = Grant(50f, value);
        c_7_crit_damage = Grant(70f, value);
    }

    public override float GetMpRatio() => L >= 90 ? base.GetMpRatio() * 2f : base.GetMpRatio();

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 30) change.Count(ref change.Sheet._must_crit_stay_target);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        change.Add(ref change.Sheet._crit_damage, TierSum(from50: c_5_crit_damage, from70: c_7_crit_damage));
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_crit_stun");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage", c_5_crit_damage);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage_more", c_7_crit_damage);
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_double_neili");
}

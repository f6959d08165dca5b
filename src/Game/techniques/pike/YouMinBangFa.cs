using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 幽冥棒法: strikes the back rank; teammates join in more often from L 30 (a grant adds its value in
/// points), a far surer hit from L 50 and harder crits from L 70.
/// </summary>
public class YouMinBangFa : Wugong_pike
{
    public const float c_5_rate = 500f;
    public const float c_7_crit_damage = 70f;
    public float c_3_together = 10f;

    public YouMinBangFa()
    {
        _iconName = "幽冥棒法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back, cd: 3, "pike/幽冥棒法", MoveType.NoMove);
        AddDamage(0.5f);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        c_3_together = value + 10f;
    }

    public override float GetTogetherPercent(bool crit)
        => TierValue(base.GetTogetherPercent(crit), from30: base.GetTogetherPercent(crit) + c_3_together);

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 50) change.Add(ref change.Sheet._rate, c_5_rate);
        if (L >= 70) change.Add(ref change.Sheet._crit_damage, c_7_crit_damage);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_together", c_3_together);
    public override string GetUnlockDesc5() => TextNumber("skill_desc_active_rate", c_5_rate);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage", c_7_crit_damage);
}

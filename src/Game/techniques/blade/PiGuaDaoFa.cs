using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>劈卦刀法: cleaves the left three enemies; teammates join in more often from L 30.</summary>
public class PiGuaDaoFa : Wugong_blade
{
    public const float c_3_together = 10f;

    public PiGuaDaoFa()
    {
        _iconName = "劈卦刀法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_left_3, cd: 2, "blade/劈卦刀法");
        AddDamage(0.5f);
        ConfigureMpRatioWithStar();
    }

    public override float GetTogetherPercent(bool crit)
        => TierValue(base.GetTogetherPercent(crit), from30: base.GetTogetherPercent(crit) + c_3_together);

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_together", c_3_together);
}

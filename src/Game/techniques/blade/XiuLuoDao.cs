/*
 * Sets up a two-star, single-target blade attack and raises the join-in percentage of teammates
 * from L 30.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>修罗刀: teammates join in more often from L 30.</summary>
public class XiuLuoDao : Wugong_blade
{
    public const float c_3_together = 10f;

    public XiuLuoDao()
    {
        _iconName = "修罗刀";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "blade/修罗刀", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The tier value replaces the base, so the base is added back in: a base of 5 becomes 15, not
    /// 10.
    /// </summary>
    public override float GetTogetherPercent(bool crit)
        => TierValue(base.GetTogetherPercent(crit), from30: base.GetTogetherPercent(crit) + c_3_together);

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_together", c_3_together);
}

/*
 * Defines an attack on the three central enemies whose chance of a joint attack rises at L 30
 * through GetTogetherPercent.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>唐诗剑法: strikes the three central enemies; a likelier joint attack from L 30.</summary>
public class TangShiJianFa : Wugong_sword
{
    public const float c_3_together = 10f;

    public TangShiJianFa()
    {
        _iconName = "唐诗剑法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_center_3, cd: 2, "唐诗剑法");
        AddDamage(0.5f);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// From L 30 the sum starts from the skill's own _togetherPercent and skips the base method, so
    /// crit has no effect there.
    /// </summary>
    public override float GetTogetherPercent(bool crit)
        => L >= 30 ? _activeSkill!._togetherPercent + c_3_together : base.GetTogetherPercent(crit);

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_together", c_3_together);
}

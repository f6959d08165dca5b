using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 吸星大法: drains the foe in front of its inner force, more by tier, at the risk of a serious
/// inner hurt to the caster. Costs qi but no inner force.
/// </summary>
public class XiXingDaFa : Wugong_force
{
    public const float c_3_mp = 5f;
    public const float c_5_mp = 10f;
    public const float c_7_mp = 15f;
    public const float c_9_mp = 20f;

    /// <summary>The severity of the hurt the caster risks.</summary>
    public const float c_hurt_self = 50f;

    public XiXingDaFa()
    {
        _iconName = "吸星大法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "force/吸星大法", MoveType.MoveNormal);
        AddEffect(CType.Steal_Mp, 3f, 0);
        AddStatus(CType.Hurt_Force_self, 40f, 3f, 0);
        ConfigureMpRatioWithStar();
        _activeSkill!._mp_cost_ratio = 0f;
        SetTierLadder("skill_desc_active_steal_mp", TextFormat, from30: c_3_mp, from50: c_5_mp, from70: c_7_mp, from90: c_9_mp);
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => cell._skillType switch
    {
        CType.Hurt_Force_self => c_hurt_self,
        CType.Steal_Mp => LadderValue(base.GetCurrentEffectValue(cell, bCrit)),
        _ => 0f,
    };
}

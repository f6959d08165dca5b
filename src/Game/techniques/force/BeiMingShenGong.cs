using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>北冥神功: drains the foe in front of its inner force; the drain grows by tier. Costs qi but no inner force.</summary>
public class BeiMingShenGong : Wugong_force
{
    public const float c_3_mp = 10f;
    public const float c_5_mp = 15f;
    public const float c_7_mp = 20f;
    public const float c_9_mp = 25f;

    public BeiMingShenGong()
    {
        _iconName = "北冥神功";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 4, "force/北冥神功", MoveType.MoveNormal);
        AddEffect(CType.Steal_Mp, 5f, 0);
        ConfigureMpRatioWithStar();
        _activeSkill!._mp_cost_ratio = 0f;
        SetTierLadder("skill_desc_active_steal_mp", TextFormat, from30: c_3_mp, from50: c_5_mp, from70: c_7_mp, from90: c_9_mp);
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => LadderValue(base.GetCurrentEffectValue(cell, bCrit));
}

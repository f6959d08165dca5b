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
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), c_3_mp, c_5_mp, c_7_mp, c_9_mp);

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_steal_mp", c_3_mp);
    public override string GetUnlockDesc5() => TextFormat("skill_desc_active_steal_mp", c_5_mp);
    public override string GetUnlockDesc7() => TextFormat("skill_desc_active_steal_mp", c_7_mp);
    public override string GetUnlockDesc9() => TextFormat("skill_desc_active_steal_mp", c_9_mp);
}

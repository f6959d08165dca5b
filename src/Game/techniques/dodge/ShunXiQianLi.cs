using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 瞬息千里: raises every ally's speed, more by tier; from L 30 the raise lasts 4 turns. An equipment
/// grant adds its value to the raise of every tier. Costs 2 qi.
/// </summary>
public class ShunXiQianLi : Wugong_dodge
{
    // The raise by tier before a grant.
    private const float c_speed = 5f;
    private const float c_speed_5 = 10f;
    private const float c_speed_7 = 20f;
    private const float c_speed_9 = 30f;

    public const float c_3_duration = 4f;

    // The raise by tier with the current grant; changed only by SetExpandValue.
    public float c_effect_value = c_speed;
    public float c_effect_value_5 = c_speed_5;
    public float c_effect_value_7 = c_speed_7;
    public float c_effect_value_9 = c_speed_9;

    public ShunXiQianLi()
    {
        _iconName = "瞬息千里";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Friend_all, cd: 4, "dodge/瞬息千里");
        AddDuration(CType.Add_speed_buff, 3f);
        ConfigureMpRatioWithStar();
        _activeSkill!._ep_cost = 2;
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        c_effect_value = c_speed + value;
        c_effect_value_5 = c_speed_5 + value;
        c_effect_value_7 = c_speed_7 + value;
        c_effect_value_9 = c_speed_9 + value;
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(c_effect_value, from50: c_effect_value_5, from70: c_effect_value_7, from90: c_effect_value_9);

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentDuration(cell, bCrit), from30: c_3_duration);

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_duration", c_3_duration);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_speed", c_effect_value_5);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_speed", c_effect_value_7);
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_speed", c_effect_value_9);
}

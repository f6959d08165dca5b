using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 暴雨梨花: throws a hidden weapon from the bag and speeds the caster's next action; the speed-up
/// grows by tier. Costs neither qi nor inner force.
/// </summary>
public class BaoYuLiHua : Wugong_anqi
{
    public const float c_effect_value = 10f;
    public const float c_effect_value_3 = 20f;
    public const float c_effect_value_5 = 30f;
    public const float c_effect_value_7 = 40f;
    public const float c_effect_value_9 = 60f;

    public BaoYuLiHua()
    {
        _iconName = "暴雨梨花";
        _star = 4;
        _isUseAnqi = true;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 1, null);
        AddEffect(CType.Add_act, c_effect_value, 0);
        ConfigureMpRatioWithStar();
        SetTierLadder("skill_desc_active_act", TextPercent, from30: c_effect_value_3, from50: c_effect_value_5, from70: c_effect_value_7, from90: c_effect_value_9);
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => LadderValue(c_effect_value);
}

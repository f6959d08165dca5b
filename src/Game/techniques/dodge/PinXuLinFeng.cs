using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>凭虚临风: when a battle starts, raises every ally's hit rating for 3 turns, more by tier. Costs nothing.</summary>
public class PinXuLinFeng : Wugong_dodge
{
    public const float c_effect_value = 4f;
    public const float c_effect_value_3 = 8f;
    public const float c_effect_value_5 = 16f;
    public const float c_effect_value_7 = 24f;
    public const float c_effect_value_9 = 32f;

    public PinXuLinFeng()
    {
        _iconName = "凭虚临风";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Friend_all, cd: 1, "dodge/凭虚临风", cast: CastType.Start);
        AddDuration(CType.Add_rate_buff, 3f);
        // no cost step
        SetTierLadder("skill_desc_active_rate", TextPercent, from30: c_effect_value_3, from50: c_effect_value_5, from70: c_effect_value_7, from90: c_effect_value_9);
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => LadderValue(c_effect_value);
}

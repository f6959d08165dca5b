using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>燕双飞: when a battle starts, raises the caster's hit rating for 3 turns, more by tier. Costs nothing.</summary>
public class YanShuangFei : Wugong_dodge
{
    public const float c_effect_value = 5f;
    public const float c_effect_value_3 = 10f;
    public const float c_effect_value_5 = 20f;
    public const float c_effect_value_7 = 30f;
    public const float c_effect_value_9 = 40f;

    public YanShuangFei()
    {
        _iconName = "燕双飞";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 1, "dodge/燕双飞", cast: CastType.Start);
        AddDuration(CType.Add_rate_buff, 3f);
        // no cost step
        SetTierLadder("skill_desc_active_rate", TextPercent, from30: c_effect_value_3, from50: c_effect_value_5, from70: c_effect_value_7, from90: c_effect_value_9);
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => LadderValue(c_effect_value);
}

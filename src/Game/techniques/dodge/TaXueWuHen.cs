/*
 * Builds a speed buff cast at battle start; the constructor stores the strength ladder, and
 * GetCurrentEffectValue reads it.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>踏雪无痕: when a battle starts, raises the caster's speed for 3 turns, more by tier. Costs nothing.</summary>
public class TaXueWuHen : Wugong_dodge
{
    public const float c_effect_value = 3f;
    public const float c_effect_value_3 = 6f;
    public const float c_effect_value_5 = 12f;
    public const float c_effect_value_7 = 18f;
    public const float c_effect_value_9 = 24f;

    public TaXueWuHen()
    {
        _iconName = "踏雪无痕";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 1, "dodge/踏雪无痕", cast: CastType.Start);
        // The 3f is the length in turns. The strength comes from GetCurrentEffectValue, so
        // changing c_effect_value leaves the length alone.
        AddDuration(CType.Add_speed_buff, 3f);
        // no cost step
        SetTierLadder("skill_desc_active_speed", TextPercent, from30: c_effect_value_3, from50: c_effect_value_5, from70: c_effect_value_7, from90: c_effect_value_9);
    }

    /// <summary>
    /// The base 3 holds below L 30; L 60 has passed 50 but not 70, so it gives 12.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => LadderValue(c_effect_value);
}

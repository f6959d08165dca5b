/*
 * Builds a battle-start effect on the caster's next action, with the strength looked up by tier
 * from a ladder the constructor sets.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>梯云纵: when a battle starts, speeds the caster's next action, more by tier. Costs nothing.</summary>
public class TiYunZong : Wugong_dodge
{
    public const float c_effect_value = 12.5f;
    public const float c_effect_value_3 = 25f;
    public const float c_effect_value_5 = 50f;
    public const float c_effect_value_7 = 75f;
    public const float c_effect_value_9 = 100f;

    public TiYunZong()
    {
        _iconName = "梯云纵";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 1, "dodge/梯云纵", cast: CastType.Start);
        // The last argument is the level the effect needs, so 0 has it work from the start.
        AddEffect(CType.Add_act, c_effect_value, 0);
        // no cost step
        SetTierLadder("skill_desc_active_act", TextPercent, from30: c_effect_value_3, from50: c_effect_value_5, from70: c_effect_value_7, from90: c_effect_value_9);
    }

    /// <summary>
    /// Answers without asking the base, so the ladder decides: 12.5 below L 30, then 25, 50, 75 and
    /// 100.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => LadderValue(c_effect_value);
}

/*
 * Builds a self-cast speed buff whose strength and length grow on separate tiers: the constructor
 * sets the strength ladder, and the overrides answer with the value for the current level.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>水上漂: raises the caster's speed, more by tier; from L 30 the raise lasts 4 turns. Costs 1 qi.</summary>
public class ShuiShangPiao : Wugong_dodge
{
    public const float c_effect_value = 5f;
    public const float c_effect_value_5 = 10f;
    public const float c_effect_value_7 = 20f;
    public const float c_effect_value_9 = 30f;
    public const float c_3_duration = 4f;

    public ShuiShangPiao()
    {
        _iconName = "水上漂";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 2, "dodge/水上漂");
        AddDuration(CType.Add_speed_buff, 3f);
        ConfigureMpRatioWithStar();
        _activeSkill!._ep_cost = 1;
        // There is no from30 step because L 30 lengthens the buff instead: at L 40 the raise is
        // still 5, but it lasts 4 turns. GetUnlockDesc3 supplies the text for that tier.
        SetTierLadder("skill_desc_active_speed", TextPercent, from50: c_effect_value_5, from70: c_effect_value_7, from90: c_effect_value_9);
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => LadderValue(c_effect_value);

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentDuration(cell, bCrit), from30: c_3_duration);

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_duration", c_3_duration);
}

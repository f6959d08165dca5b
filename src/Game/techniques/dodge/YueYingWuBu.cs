/*
 * Builds a dodge buff for all allies whose strength and length grow on separate tiers: the
 * constructor sets the strength ladder, and the overrides pick the values for the current level.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>月影舞步: raises every ally's dodge rating for 2 turns, more by tier; from L 30 the raise lasts 4 turns. Costs 1 qi.</summary>
public class YueYingWuBu : Wugong_dodge
{
    public const float c_effect_value = 10f;
    public const float c_effect_value_5 = 20f;
    public const float c_effect_value_7 = 30f;
    public const float c_effect_value_9 = 40f;
    public const float c_3_duration = 4f;

    public YueYingWuBu()
    {
        _iconName = "月影舞步";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Friend_all, cd: 2, "dodge/月影舞步");
        AddDuration(CType.Add_dodge_buff, 2f);
        ConfigureMpRatioWithStar();
        _activeSkill!._ep_cost = 1;
        // L 30 is left out because that tier changes only the length; the strength stays 10 until
        // L 50.
        SetTierLadder("skill_desc_active_dodge", TextPercent, from50: c_effect_value_5, from70: c_effect_value_7, from90: c_effect_value_9);
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => LadderValue(c_effect_value);

    /// <summary>
    /// Below L 30 the base duration of 2 turns stands; from there 4 replaces it and is not added to
    /// it.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentDuration(cell, bCrit), from30: c_3_duration);

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_duration", c_3_duration);
}

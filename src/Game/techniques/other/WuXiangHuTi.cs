/*
 * Shields the caster for 2 to 5 turns, then widens the target at L 90 instead of lengthening the
 * shield again. Duration comes from the ladder set in the constructor.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>无相护体: a shield on the caster that lasts longer by tier; every ally from L 90. Costs 2 qi.</summary>
public class WuXiangHuTi : Wugong_other
{
    public const float c_duration = 2f;
    public const float c_3_duration = 3f;
    public const float c_5_duration = 4f;
    public const float c_7_duration = 5f;

    public WuXiangHuTi()
    {
        _iconName = "无相护体";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 4, "other/无相护体");
        AddScaled(CType.Abs_All_Shield, 1f);
        SwitchTargetAt(90, TargetType.Friend_all);
        ConfigureMpRatioWithStar();
        // Set on the skill object NewActiveSkill made, so it cannot move above that call.
        _activeSkill!._ep_cost = 2;
        SetTierLadder("skill_desc_active_shield", TextFormat, from30: c_3_duration, from50: c_5_duration, from70: c_7_duration);
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => LadderValue(c_duration);

    /// <summary>
    /// The ladder has no L 90 rung, so the switch to all allies needs its own text.
    /// </summary>
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_shield_all");
}

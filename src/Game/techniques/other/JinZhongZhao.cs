/*
 * Gives the caster an Abs_All_Shield whose strength and duration are set apart: the constructor
 * scales the strength, GetCurrentDuration answers the turns.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>金钟罩: a shield on the caster that lasts longer by tier.</summary>
public class JinZhongZhao : Wugong_other
{
    public const float c_duration = 2f;
    public const float c_3_duration = 3f;
    public const float c_5_duration = 4f;
    public const float c_7_duration = 5f;

    public JinZhongZhao()
    {
        _iconName = "金钟罩";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 2, "other/无相护体");
        AddScaled(CType.Abs_All_Shield, 1f);
        ConfigureMpRatioWithStar();
        // These rungs are what LadderValue reads later. With a start of 2, L 29 gives 2 turns, L
        // 30 gives 3 and L 70 gives 5.
        SetTierLadder("skill_desc_active_shield", TextFormat, from30: c_3_duration, from50: c_5_duration, from70: c_7_duration);
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => LadderValue(c_duration);
}

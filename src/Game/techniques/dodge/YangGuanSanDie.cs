using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 阳关三叠: raises every ally's pike-and-staff damage for 3 turns, more by tier up to L 70; from L 90 it lasts
/// 5 turns. Costs 2 qi and no inner force.
/// </summary>
public class YangGuanSanDie : Wugong_dodge
{
    public const float c_effect_value = 10f;
    public const float c_effect_value_3 = 20f;
    public const float c_effect_value_5 = 30f;
    public const float c_effect_value_7 = 50f;
    public const float c_9_duration = 5f;

    public YangGuanSanDie()
    {
        _iconName = "阳关三叠";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Friend_all, cd: 1, "dodge/阳关三叠", effectPos: EffectPosType.FixPos_HeroAll, cast: CastType.Active);
        AddDuration(CType.Add_pike_buff, 3f);
        // no cost step, only a qi cost
        _activeSkill!._ep_cost = 2;
        SetTierLadder("skill_desc_active_pike", TextPercent, from30: c_effect_value_3, from50: c_effect_value_5, from70: c_effect_value_7);
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => LadderValue(c_effect_value);

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentDuration(cell, bCrit), from90: c_9_duration);

    public override string GetUnlockDesc9() => TextKey("skill_desc_active_pike2");
}

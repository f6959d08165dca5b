using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 羽落术: raises the caster's attack for 3 turns, more by tier, and gives 1 qi. Costs no qi to cast;
/// while an equipment grant is in force it also fires by itself when a battle starts.
/// </summary>
public class YuLuoShu : Wugong_other
{
    public const float c_3_percent = 30f;
    public const float c_5_percent = 50f;
    public const float c_7_percent = 70f;
    public const float c_9_percent = 100f;
    public const float c_duration = 3f;

    public YuLuoShu()
    {
        _iconName = "羽落术";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 3, "extra/羽落术");
        AddEffect(CType.Add_attack_buff, 10f, 0);
        AddEffect(CType.Add_ep, 1f, 0);
        ConfigureMpRatioWithStar();
        _activeSkill!._ep_cost = 0;
        SetTierLadder("skill_desc_active_add_attack", TextPercent, from30: c_3_percent, from50: c_5_percent, from70: c_7_percent, from90: c_9_percent);
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        _activeSkill!._alsoStart = value > 0f;
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => c_duration;

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
    {
        float value = base.GetCurrentEffectValue(cell, bCrit);
        return cell._skillType == CType.Add_attack_buff
            ? LadderValue(value)
            : value;
    }
}

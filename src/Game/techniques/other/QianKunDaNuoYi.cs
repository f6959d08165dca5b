/*
 * Casts a thorn shield on the caster, with its numbers answered by two overrides:
 * GetCurrentEffectValue for the damage thrown back, GetCurrentDuration for the turns. The ladder
 * set in the constructor covers duration only, so the L 90 thorn tier has its own value and unlock
 * text.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>乾坤大挪移: a shield on the caster that throws damage back; it lasts longer by tier and throws back double from L 90. Costs 2 qi.</summary>
public class QianKunDaNuoYi : Wugong_other
{
    public const float c_thorn = 1f;
    public const float c_9_thorn = 2f;
    public const float c_duration = 2f;
    public const float c_3_duration = 3f;
    public const float c_5_duration = 4f;
    public const float c_7_duration = 5f;

    public QianKunDaNuoYi()
    {
        _iconName = "乾坤大挪移";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 4, "other/乾坤大挪移");
        AddScaled(CType.Abs_All_Shield_Thorn, 1f);
        ConfigureMpRatioWithStar();
        // NewActiveSkill must run first: the ! checks nothing at run time, and a null skill would
        // throw here.
        _activeSkill!._ep_cost = 2;
        SetTierLadder("skill_desc_active_shield", TextFormat, from30: c_3_duration, from50: c_5_duration, from70: c_7_duration);
    }

    /// <summary>
    /// Ignores bCrit, so a critical cast throws back no more.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => TierValue(c_thorn, from90: c_9_thorn);

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => LadderValue(c_duration);

    public override string GetUnlockDesc9() => TextKey("skill_desc_active_thorn_double");
}

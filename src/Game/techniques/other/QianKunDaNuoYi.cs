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
        _activeSkill!._ep_cost = 2;
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => TierValue(c_thorn, from90: c_9_thorn);

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => TierValue(c_duration, c_3_duration, c_5_duration, c_7_duration);

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_shield", c_3_duration);
    public override string GetUnlockDesc5() => TextFormat("skill_desc_active_shield", c_5_duration);
    public override string GetUnlockDesc7() => TextFormat("skill_desc_active_shield", c_7_duration);
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_thorn_double");
}

using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 轻云蔽月: a shield of inner force on the caster for 5 turns. Its effect value (what the shield
/// spends per damage) falls by tier; from L 50 the cast costs no inner force, from L 90 it shields every ally.
/// </summary>
public class QingYunBiYue : Wugong_force
{
    public const float c_effect_value = 100f;
    public const float c_effect_value_3 = 50f;
    public const float c_effect_value_7 = 25f;

    public QingYunBiYue()
    {
        _iconName = "轻云蔽月";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 1, "extra/轻云蔽月", effectPos: EffectPosType.FixPos_HeroAll, cast: CastType.Active);
        AddDuration(CType.Magic_Shield, 5f);
        SwitchTargetAt(90, TargetType.Friend_all);
        ConfigureMpRatioWithStar();
        _activeSkill!._ep_cost = 1;
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(c_effect_value, from30: c_effect_value_3, from70: c_effect_value_7);

    public override float GetMpRatio() => TierValue(base.GetMpRatio(), from50: 0f);

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentDuration(cell, bCrit), from90: 5f);

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_magic_shield", c_effect_value_3);
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_magic_shield_nomp");
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_magic_shield", c_effect_value_7);
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_magic_shield_all");
}

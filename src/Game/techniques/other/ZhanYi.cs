/*
 * Raises the caster's health maximum through a skill of cast type Start. Two quantities grow at
 * different tiers, the percentage at L 30, 50 and 90 and the turns at L 70, so each override
 * passes its own tiers to TierValue and the four unlock texts are written out by hand.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>战意: when a battle starts, raises the caster's health maximum for 5 turns, more by tier; 10 turns from L 70. Costs nothing.</summary>
public class ZhanYi : Wugong_other
{
    public const float c_3_percent = 70f;
    public const float c_5_percent = 100f;
    public const float c_9_percent = 150f;
    public const float c_duration = 5f;
    public const float c_7_duration = 10f;

    public ZhanYi()
    {
        _iconName = "战意";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 3, "extra/战意", cast: CastType.Start);
        AddEffect(CType.Add_max_hp_buff, 40f, 0);
        // no cost step
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => TierValue(c_duration, from70: c_7_duration);

    /// <summary>
    /// No value is given for L 70, so the L 50 one holds until L 90: at L 75 the buff is 100
    /// percent for 10 turns, at L 90 it is 150 for 10.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from30: c_3_percent, from50: c_5_percent, from90: c_9_percent);

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_add_hp", c_3_percent);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_add_hp", c_5_percent);
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_duration_10");
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_add_hp", c_9_percent);
}

/*
 * Builds a self-cast trade of health for inner force, its amount set by a tier ladder.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>逆行经脉: turns the caster's health into inner force; more by tier. Costs qi but no inner force.</summary>
public class NiXingJingMai : Wugong_force
{
    public const float c_3_mp = 20f;
    public const float c_5_mp = 30f;
    public const float c_7_mp = 40f;
    public const float c_9_mp = 50f;

    public NiXingJingMai()
    {
        _iconName = "逆行经脉";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Self, cd: 4, "force/逆行经脉");
        AddEffect(CType.Sub_hp_add_mp, 10f, 0);
        ConfigureMpRatioWithStar();
        // Comes after ConfigureMpRatioWithStar so that the zero is the ratio that stays, and after
        // NewActiveSkill, which _activeSkill depends on.
        _activeSkill!._mp_cost_ratio = 0f;
        SetTierLadder("skill_desc_active_recover_mp", TextFormat, from30: c_3_mp, from50: c_5_mp, from70: c_7_mp, from90: c_9_mp);
    }

    /// <summary>
    /// The base amount of 10 applies below L 30; L 75 gives 40.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => LadderValue(base.GetCurrentEffectValue(cell, bCrit));
}

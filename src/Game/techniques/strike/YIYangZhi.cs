/*
 * Builds a one-target strike that seals. The built chance of 40 holds until L 50, and the joint
 * attack keeps the base result until L 70; both are chosen by level when read.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>一阳指: may seal the enemy's points from L 30, with chance 80 from L 50; a likelier joint attack from L 70.</summary>
public class YIYangZhi : Wugong_strike
{
    public const float c_5_stay = 80f;
    public const float c_7_together = 20f;

    public YIYangZhi()
    {
        _iconName = "一阳指";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "strike/一阳指");
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Stay, 40, 3, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The 80 replaces the base chance, it is not added: L 49 keeps the base result, L 50 reads 80.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentChance(cell, bCrit), from50: c_5_stay);

    /// <summary>
    /// From L 70 the 20 is added to the skill's own percentage, past the base method, so the skill
    /// must already exist.
    /// </summary>
    public override float GetTogetherPercent(bool crit)
        => L >= 70 ? _activeSkill!._togetherPercent + c_7_together : base.GetTogetherPercent(crit);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_seal_force");
    public override string GetUnlockDesc5() => TextFormat("skill_desc_active_stay_chance", c_5_stay);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_together", c_7_together);
}

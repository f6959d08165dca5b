/*
 * Builds a one-target strike that also carries a poison, whose chance is worked out again at each
 * reading.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>毒砂掌: from L 30 may poison the enemy (grants raise the chance).</summary>
public class DuShaZhang : Wugong_strike
{
    public DuShaZhang()
    {
        _iconName = "毒砂掌";
        _star = 2;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "strike/毒砂掌");
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Poison, 30, 5, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The grant is added on top for whichever cell is passed: base 30 and a grant of 10 give 40.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => base.GetCurrentChance(cell, bCrit) + _expandValue;

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_poison");
}

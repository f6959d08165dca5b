/*
 * Sets up a one-target skill with a cell that blocks healing, and lets a grant raise the chance of
 * it.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>大擒拿手: from L 30 may stop the enemy healing (grants raise the chance).</summary>
public class DaQingNaShou : Wugong_strike
{
    public DaQingNaShou()
    {
        _iconName = "大擒拿手";
        _star = 2;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "strike/大擒拿手", MoveType.MoveNormal);
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Noheal, 40, 4, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The grant is added in points at any level: with a base chance of 40, a value of 10 makes 50.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => base.GetCurrentChance(cell, bCrit) + _expandValue;

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_noheal");
}

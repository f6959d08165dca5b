/*
 * Builds a one-target strike in its constructor and leaves chance, duration and damage to the base
 * class.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>幻阴指: a cold finger that may chill the enemy from L 30.</summary>
public class HuanYingZhi : Wugong_strike
{
    public HuanYingZhi()
    {
        _iconName = "幻阴指";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "strike/幻阴指");
        skill._force_ratio = 2f;
        AddDamage(1f);
        // Chance 50 for 3 turns, open from L 30; this class adds no grant to it.
        AddStatus(CType.Chill, 50, 3, 30);
        ConfigureMpRatioWithStar();
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_chill");
}

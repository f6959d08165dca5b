/*
 * Builds a one-target strike that seals; the overrides then settle chance and duration at the
 * moment they are read, since these depend on grants, level or crit.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>兰花拂穴手: seals the enemy's points from L 30 (grants raise the chance); from L 70 a crit seals them for 3 turns.</summary>
public class LanHuaFuXueShou : Wugong_strike
{
    public LanHuaFuXueShou()
    {
        _iconName = "兰花拂穴手";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "extra/兰花拂穴手");
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Stay, 60, 3, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// Base 60 and a grant of 10 give 70, on a crit or not.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => base.GetCurrentChance(cell, bCrit) + _expandValue;

    /// <summary>
    /// Both conditions are needed: a plain hit at L 80 or a crit at L 69 keeps the base duration.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => bCrit && L >= 70 ? 3f : base.GetCurrentDuration(cell, bCrit);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_stay");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_stay_crit1");
}

/*
 * Sets up a two-star, single-target blade attack with a blind status, whose chance is raised by
 * the grant value.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>金乌刀法: a blinding slash from L 30; a grant raises the chance.</summary>
public class JinWuDaoFa : Wugong_blade
{
    public JinWuDaoFa()
    {
        _iconName = "金乌刀法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "blade/金乌刀法", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Blind, 50f, 4f, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The grant is added in points and to every cell, the damage cell included: a base result of
    /// 50 with a grant of 10 gives 60.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => base.GetCurrentChance(cell, bCrit) + _expandValue;

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_blind");
}

/*
 * Sets up a self-cast enemy skill that adds a scaled Abs_All_Shield of 1.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_luohan_wuxiang : Wugong_other
{
    public EW_luohan_wuxiang()
    {
        EnemySkill("基本刀法", 3, TargetType.Self, "other/无相护体");
        AddScaled(CType.Abs_All_Shield, 1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Keeps the shield's duration at 3, critical or not.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}

/*
 * Builds a self-cast attack buff of 50, with no damage cell.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_gongzhu_yuluo : Wugong_force
{
    public EW_gongzhu_yuluo()
    {
        EnemySkill("基本刀法", 2, TargetType.Self, "extra/羽落术");
        AddEffect(CType.Add_attack_buff, 50, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// The buff duration is fixed at 3, whatever the cell or crit flag.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}

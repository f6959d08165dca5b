/*
 * Sets up an enemy sword skill that damages Enemy_back_center and can add Sleep.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_lin_yuxiao : Wugong_sword
{
    public EW_lin_yuxiao()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_back_center, "sword/玉箫剑法");
        AddDamage(1);
        AddStatus(CType.Sleep, 60, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Answers 4 for any cell, while the Sleep status was registered with 3.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 4;
}

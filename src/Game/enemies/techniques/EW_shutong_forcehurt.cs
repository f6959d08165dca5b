/*
 * Sets up an enemy strike that damages one front target and adds Hurt_Force with 80.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_shutong_forcehurt : Wugong_strike
{
    public EW_shutong_forcehurt()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "strike/空明拳");
        AddDamage(1);
        AddStatus(CType.Hurt_Force, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Gives 70 for whichever cell is asked about, critical or not.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 70;
}

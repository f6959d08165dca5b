/*
 * Sets up an enemy blade attack that moves to one front target, deals damage and adds Hurt.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ll_youhufa_hurt : Wugong_blade
{
    public EW_ll_youhufa_hurt()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "blade/五虎断门刀", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Hurt, 100, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Gives 50 for whichever cell is asked about, critical or not.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 50;
}

/*
 * Sets up an enemy sword attack that moves to one front target, deals damage and adds Hurt.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_shougegaoshou_hurt : Wugong_sword
{
    public EW_shougegaoshou_hurt()
    {
        EnemySkill("基本棍法", 2, TargetType.Enemy_one_front, "sword/两仪剑法", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Hurt, 50, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Gives 25 for whichever cell is asked about, critical or not.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 25;
}

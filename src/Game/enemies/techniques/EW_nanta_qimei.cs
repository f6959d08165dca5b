/*
 * Sets up an enemy pike attack that moves to one front target, deals damage and adds Hurt.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_nanta_qimei : Wugong_pike
{
    public EW_nanta_qimei()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "pike/齐眉棍法", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Hurt, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Gives 25 for whichever cell is asked about, critical or not.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 25;
}

/*
 * Sets up an enemy pike attack that moves to one front target, deals damage and adds Stun.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_sandangjia_stay : Wugong_pike
{
    public EW_sandangjia_stay()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "pike/大力金刚杵", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Stun, 80, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Gives 50 for whichever cell is asked about, critical or not.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 50;
}

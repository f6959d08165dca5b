/*
 * Hits all opponents for 1 r at level 0 and adds a Hurt_Force status cell.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_xs_force_hurt_all : Wugong_pike
{
    public EW_xs_force_hurt_all()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "pike/霸王枪", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(1);
        AddStatus(CType.Hurt_Force, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// The cell is not looked at, so the answer is 50 for whichever cell is asked about, critical
    /// or not.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 50;
}

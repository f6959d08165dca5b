/*
 * Sets up an enemy sword attack that moves to one front target, deals damage and adds Hurt_Force
 * with 80.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_muqiubai_hurt_force : Wugong_sword
{
    public EW_muqiubai_hurt_force()
    {
        EnemySkill("基本掌法", 4, TargetType.Enemy_one_front, "extra/天羽奇剑", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Hurt_Force, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Gives 75 for whichever cell is asked about, critical or not.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 75;
}

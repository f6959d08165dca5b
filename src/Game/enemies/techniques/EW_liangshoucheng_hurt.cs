/*
 * Sets up an enemy strike that moves to one front target, deals damage and can add Hurt.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_liangshoucheng_hurt : Wugong_strike
{
    public EW_liangshoucheng_hurt()
    {
        EnemySkill("寒冰绵掌", 2, TargetType.Enemy_one_front, "strike/分筋错骨手", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Hurt, 50, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Gives 50 for whichever cell is asked about, critical or not.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 50;
}

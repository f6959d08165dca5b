/*
 * Sets up an enemy strike that moves to a low-HP target, deals damage and adds Hurt with 80.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_mengmiangaoshou_hurt : Wugong_strike
{
    public EW_mengmiangaoshou_hurt()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_low_hp, "strike/分筋错骨手", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Hurt, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Gives 50 for whichever cell is asked about, critical or not.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 50;
}

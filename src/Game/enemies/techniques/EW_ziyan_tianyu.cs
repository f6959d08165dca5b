/*
 * Strikes one front opponent for 1 r at level 0 and adds a Hurt_Force cell.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ziyan_tianyu : Wugong_blade
{
    public EW_ziyan_tianyu()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_one_front, "extra/天羽奇剑");
        AddDamage(1);
        AddStatus(CType.Hurt_Force, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Constant for whichever cell is asked about, the same 50 that EW_xs_force_hurt_all gives.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 50;
}

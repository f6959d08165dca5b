/*
 * Sets up an enemy strike that moves to one front target, deals damage at 1 and adds Poison
 * registered with 100 and 5.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ll_renyao_poison : Wugong_strike
{
    public EW_ll_renyao_poison()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "strike/毒砂掌", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Poison, 100, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

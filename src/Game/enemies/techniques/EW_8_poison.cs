/*
 * Builds an enemy strike that hits all opponents at 0.6 damage and adds a Poison status cell with
 * 90, 5 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_8_poison : Wugong_strike
{
    public EW_8_poison()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "strike/毒砂掌");
        AddDamage(0.6f);
        AddStatus(CType.Poison, 90, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

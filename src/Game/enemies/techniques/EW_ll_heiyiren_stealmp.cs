/*
 * Sets up an enemy skill that applies Steal_Mp with 25 to Enemy_all and adds no damage of its own.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ll_heiyiren_stealmp : Wugong_force
{
    public EW_ll_heiyiren_stealmp()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "force/北冥神功");
        AddEffect(CType.Steal_Mp, 25, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

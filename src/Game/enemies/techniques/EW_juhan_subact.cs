/*
 * Builds a blade attack on one front opponent, using MoveNormal, at damage 1 plus a Sub_act status
 * cell with 80, 0 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_juhan_subact : Wugong_blade
{
    public EW_juhan_subact()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "blade/南山刀法", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Sub_act, 80, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

/*
 * Strikes one front opponent for 1 r at level 0 and adds a Stay cell; apart from target and effect
 * it is built like EW_xuannv1_yizhichan.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_xuannv2_lanhua : Wugong_strike
{
    public EW_xuannv2_lanhua()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "extra/兰花拂穴手");
        AddDamage(1);
        AddStatus(CType.Stay, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

/*
 * Sets up an enemy pike attack on one front target, made without a move type, that deals damage
 * and adds Poison with 100.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_wuchen_lingshe : Wugong_pike
{
    public EW_wuchen_lingshe()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "pike/灵蛇杖法");
        AddDamage(1);
        AddStatus(CType.Poison, 100, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

/*
 * Sets up an enemy sword attack that moves to one front target, deals damage at 1 and adds Poison
 * registered with 80 and 5.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ning_jinshe : Wugong_sword
{
    public EW_ning_jinshe()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "sword/金蛇剑法", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Poison, 80, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

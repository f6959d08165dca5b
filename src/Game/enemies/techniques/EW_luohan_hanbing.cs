/*
 * Sets up an enemy strike that moves to one front target, deals damage and registers two separate
 * statuses, Chill with 80 and Freeze with 60.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_luohan_hanbing : Wugong_strike
{
    public EW_luohan_hanbing()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "strike/寒冰绵掌", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Chill, 80, 3, 1);
        AddStatus(CType.Freeze, 60, 2, 1);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

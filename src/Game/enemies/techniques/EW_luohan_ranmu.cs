/*
 * Sets up an enemy strike that moves to one front target, deals damage at 1 and adds Burn
 * registered with 80 and 5.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_luohan_ranmu : Wugong_strike
{
    public EW_luohan_ranmu()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "blade/燃木刀法", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Burn, 80, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

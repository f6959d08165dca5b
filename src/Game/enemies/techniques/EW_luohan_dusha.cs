/*
 * Sets up an enemy strike on one front target, made without a move type, that deals damage and
 * adds Poison with 50.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_luohan_dusha : Wugong_strike
{
    public EW_luohan_dusha()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "strike/毒砂掌");
        AddDamage(1);
        AddStatus(CType.Poison, 50, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

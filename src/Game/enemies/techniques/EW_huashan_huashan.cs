/*
 * Builds a sword attack of damage 1 on the Enemy_left_3 targets, using MoveEnemyFront and adding
 * no status.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_huashan_huashan : Wugong_sword
{
    public EW_huashan_huashan()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_left_3, "sword/华山剑法", MoveType.MoveEnemyFront);
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

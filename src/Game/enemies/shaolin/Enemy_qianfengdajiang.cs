/*
 * Sets up a palm fighter with the base identity, whose Configure raises the strike grade by half
 * and leaves the force grade alone.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_qianfengdajiang : EnemyBase
{
    public Enemy_qianfengdajiang() => AddOrderWugong(new EW_zhangfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 100;
        Sheet._force_defence_percent += 50;
        Sheet._strike_grade *= 1.5f;
    }
}

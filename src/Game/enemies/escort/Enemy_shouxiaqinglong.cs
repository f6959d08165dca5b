/*
 * Sets up a plain force-weapon enemy with one technique, the inherited identity and a single dodge
 * bonus.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_shouxiaqinglong : EnemyBase
{
    public Enemy_shouxiaqinglong() => AddOrderWugong(new EW_zhangfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._dodge_percent += 20;
    }
}

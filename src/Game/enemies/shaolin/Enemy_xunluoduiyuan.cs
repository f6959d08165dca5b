/*
 * Builds a blade enemy with one technique, made sturdier through hp and physical defence;
 * Configure gives it no crit or grade bonus of its own.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_xunluoduiyuan : EnemyBase
{
    public Enemy_xunluoduiyuan() => AddOrderWugong(new EW_daofa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._hp_percent += 50;
        Sheet._phy_defence_percent += 50;
    }
}

/*
 * Builds a stronger variant of Enemy_xunluoduiyuan with the same technique and weapon, trading the
 * physical defence bonus for crit chance, parry and double the hp bonus.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_xunluoduizhang : EnemyBase
{
    public Enemy_xunluoduizhang() => AddOrderWugong(new EW_daofa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._crit_chance += 10;
        Sheet._hp_percent += 100;
        Sheet._parry += 20;
    }
}

/*
 * Builds a blade enemy that queues only EW_mengmianren_steal and gets thorn and parry bonuses
 * where Enemy_tm_gaojihuwei gets crit, with the same hp and speed bonuses.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tm_huwei : EnemyBase
{
    public Enemy_tm_huwei() => AddOrderWugong(new EW_mengmianren_steal());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._thorn += 50;
        Sheet._parry += 60;
        Sheet._hp_percent += 100;
        Sheet._speed_percent += 20;
    }
}

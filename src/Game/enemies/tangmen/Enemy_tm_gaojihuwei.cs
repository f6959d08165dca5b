/*
 * Builds a sword enemy that queues only EW_ning_jinshe; Configure adds crit, hp and speed on top
 * of base.Configure and applies no grade multiplier.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tm_gaojihuwei : EnemyBase
{
    public Enemy_tm_gaojihuwei() => AddOrderWugong(new EW_ning_jinshe());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 100;
        Sheet._speed_percent += 20;
    }
}

/*
 * Sets up a blade fighter with one basic move and the base identity; Configure adds health and
 * critical bonuses but leaves the grades alone.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_kuangsha_toumu : EnemyBase
{
    public Enemy_kuangsha_toumu() => AddOrderWugong(new EW_daofa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 100;
    }
}

/*
 * Sets up a pike enemy with one technique, the inherited identity and fixed bonuses to critical
 * chance and damage.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_gaibangloulou : EnemyBase
{
    public Enemy_gaibangloulou() => AddOrderWugong(new EW_gunfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 40;
    }
}

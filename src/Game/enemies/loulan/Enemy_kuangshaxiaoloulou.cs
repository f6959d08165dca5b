/*
 * Sets up a pike fighter with one basic move and the base identity, whose Configure adds only
 * critical chance and critical damage.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_kuangshaxiaoloulou : EnemyBase
{
    public Enemy_kuangshaxiaoloulou() => AddOrderWugong(new EW_gunfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 40;
    }
}

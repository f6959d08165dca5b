/*
 * Sets up a force-weapon enemy whose constructor queues techniques but leaves the identity
 * inherited from EnemyBase.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_changanjiumenshiwei : EnemyBase
{
    public Enemy_changanjiumenshiwei()
    {
        AddOrderWugong(new EW_zhangfa());
        // Placed between two EW_zhangfa entries, so it is second of three.
        AddOrderWugong(new EW_jiumenshiwei_forcehurt());
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 80;
    }
}

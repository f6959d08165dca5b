/*
 * Sets up an elite with a force weapon that queues EW_wangdaozhang_sleep ahead of two EW_zhangfa
 * entries.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_wangdaozhang : EnemyBase
{
    public Enemy_wangdaozhang()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_wangdaozhang_sleep());
        AddOrderWugong(new EW_zhangfa());
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 20;
        Sheet._hp_percent += 200;
        // Doubles only the force grade; the strike grade stays as the calls above left it.
        Sheet._force_grade *= 2;
    }
}

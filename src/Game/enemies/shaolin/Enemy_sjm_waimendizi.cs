/*
 * Builds a force-weapon enemy that leaves _identity as EnemyBase sets it; the constructor queues
 * its techniques and Configure raises the sheet after base.Configure.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_sjm_waimendizi : EnemyBase
{
    public Enemy_sjm_waimendizi()
    {
        AddOrderWugong(new EW_wudizi_qishang());
        // Queued a second time, so two of the three entries are EW_wudizi_qishang.
        AddOrderWugong(new EW_wudizi_qishang());
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 10;
        Sheet._crit_damage += 50;
        Sheet._hp_percent += 200;
        Sheet._speed_percent += 20;
        Sheet._force_grade *= 1.5f;
        Sheet._strike_grade *= 1.5f;
        Sheet._reduce_all_debuff += 1;
    }
}

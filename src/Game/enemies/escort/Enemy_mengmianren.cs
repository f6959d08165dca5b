/*
 * Sets up a blade boss that queues four techniques and also learns an extra EW_mengmianren_steal
 * outside the order.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_mengmianren : EnemyBase
{
    public Enemy_mengmianren()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_mengmianren_noheal());
        AddOrderWugong(new EW_daofa());
        AddWugong(new EW_mengmianren_steal()); // learned only; the next instance is the one in the order list
        AddOrderWugong(new EW_mengmianren_steal());
        AddOrderWugong(new EW_ll_renyao_poison());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._force_grade *= 1.5f;
        Sheet._blade_grade *= 1.5f;
        Sheet._hp_percent += 400;
        Sheet._reduce_damage += 30;
        Sheet._speed_percent += 30;
        // Scales a quarter as fast as the level / 100 used by the daomen bosses: level 100 adds
        // 0.25 here and 1 there.
        Sheet._reduce_blade_damage += level / 400;
        Sheet._reduce_all_debuff += 1;
    }
}

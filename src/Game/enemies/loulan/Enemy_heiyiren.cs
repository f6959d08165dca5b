/*
 * Sets up a palm boss that has a separate opening move besides its regular list, with Configure
 * adding large health, critical and grade bonuses to the base sheet.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_heiyiren : EnemyBase
{
    public Enemy_heiyiren()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_ll_heiyiren_alldamage());
        AddOrderWugong(new EW_ll_heiyiren_stealmp());
        AddOrderWugong(new EW_ll_heiyiren_fanzhen());
        AddOrderWugong(new EW_zhangfa());
        // Goes into the start list, not the ordered one, so it is no part of the regular rotation.
        AddStartWugong(new EW_ll_heiyiren_speed());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 100;
        Sheet._hp_percent += 600;
        Sheet._force_grade *= 3;
        Sheet._strike_grade *= 3;
        // Grows with level: 200 adds 0.5.
        Sheet._reduce_strike_damage += level / 400;
        Sheet._poison_reduce += 5;
        Sheet._thorn_res += 50;
    }
}

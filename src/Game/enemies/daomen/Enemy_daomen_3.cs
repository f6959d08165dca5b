/*
 * Sets up a boss in two steps: the constructor fixes its identity and queues five techniques, then
 * Configure equips a force weapon and raises the combat sheet.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_daomen_3 : EnemyBase
{
    public Enemy_daomen_3()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_3_stun());
        AddOrderWugong(new EW_neimen_dun());
        AddOrderWugong(new EW_xs_speed());
        AddOrderWugong(new EW_shutong_forcehurt());
        AddOrderWugong(new EW_shutong_forcehurt());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 10000;
        Sheet._speed_percent += 60;
        Sheet._force_grade *= 3;
        Sheet._strike_grade *= 3;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 400;
        // Grows with level while the bonuses above are fixed: level 50 adds 0.5 to each of these
        // two reductions.
        Sheet._reduce_strike_damage += level / 100;
        Sheet._reduce_pike_damage += level / 100;
        Sheet._reduce_all_debuff += 6;
    }
}

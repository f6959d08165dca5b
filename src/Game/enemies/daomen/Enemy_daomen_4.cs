/*
 * Sets up a blade-wielding boss: the constructor fixes identity and technique order, and Configure
 * applies the level, the weapon and the stat bonuses.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_daomen_4 : EnemyBase
{
    public Enemy_daomen_4()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_4_chill());
        // The freeze and crash pair is queued twice after one EW_4_chill, with a new instance for
        // each entry so that none is shared.
        AddOrderWugong(new EW_4_freeze());
        AddOrderWugong(new EW_4_crash());
        AddOrderWugong(new EW_4_freeze());
        AddOrderWugong(new EW_4_crash());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._hp_percent += 9000;
        Sheet._speed_percent += 60;
        Sheet._force_grade *= 3;
        Sheet._blade_grade *= 3;
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 400;
        Sheet._reduce_blade_damage += level / 100;
        Sheet._reduce_all_debuff += 5;
        Sheet._add_damage_low_hp_target += 100;
    }
}

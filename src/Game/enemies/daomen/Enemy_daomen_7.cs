/*
 * Sets up a blade boss from three queued techniques, then equips and strengthens it for a given
 * level in Configure.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_daomen_7 : EnemyBase
{
    public Enemy_daomen_7()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_mengmianren_noheal());
        AddOrderWugong(new EW_juhan_subact());
        AddOrderWugong(new EW_juhan_subact());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._hp_percent += 7000;
        Sheet._speed_percent += 50;
        Sheet._force_grade *= 3;
        Sheet._blade_grade *= 3;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 320;
        Sheet._reduce_blade_damage += level / 100;
        Sheet._reduce_all_debuff += 4;
        // Raises _add_damage_low_hp, a separate field from the _add_damage_low_hp_target used by
        // Enemy_daomen_4 and Enemy_daomen_6, so the two must not be swapped.
        Sheet._add_damage_low_hp += 400;
    }
}

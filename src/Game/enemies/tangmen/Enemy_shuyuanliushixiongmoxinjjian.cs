/*
 * Builds a sword boss around the pair EW_6_mie and EW_6_jue, queued twice with EW_jianfa between
 * them; Configure adds fixed bonuses and one tied to level.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_shuyuanliushixiongmoxinjjian : EnemyBase
{
    public Enemy_shuyuanliushixiongmoxinjjian()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_6_mie());
        // EW_6_jue adds 100 to _add_damage_with_mie for its damage, so keep EW_6_mie ahead of it
        // when reordering.
        AddOrderWugong(new EW_6_jue());
        AddOrderWugong(new EW_jianfa());
        AddOrderWugong(new EW_6_mie());
        AddOrderWugong(new EW_6_jue());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._hp_percent += 8000;
        Sheet._speed_percent += 50;
        Sheet._force_grade *= 3;
        Sheet._sword_grade *= 3;
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 150;
        // Grows with level: level 80 adds 0.8.
        Sheet._reduce_sword_damage += level / 100;
        Sheet._reduce_all_debuff += 4;
        Sheet._add_damage_low_hp_target += 100;
    }
}

/*
 * Sets up a palm boss with one opening move and a single regular move, then adds health, critical,
 * grade and resistance bonuses to the base sheet.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_renyao : EnemyBase
{
    public Enemy_renyao()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_ll_renyao_poison());
        AddStartWugong(new EW_ll_renyao_speed());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 120;
        Sheet._hp_percent += 600;
        Sheet._force_grade *= 2;
        Sheet._strike_grade *= 2;
        // A fraction of the level, not a fixed bonus: level 40 adds 0.1.
        Sheet._reduce_strike_damage += level / 400;
        Sheet._sleep_reduce += 3;
        Sheet._thorn += 20;
    }
}

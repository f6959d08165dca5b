/*
 * Sets up a force-weapon boss whose constructor fills the technique order and whose Configure adds
 * the weapon and stat bonuses.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_daomen_8 : EnemyBase
{
    public Enemy_daomen_8()
    {
        _identity = CharIdentity.Boss;
        // Four separate instances of the same technique come before the single EW_8_dubao, so it
        // takes four of the five places in the order.
        AddOrderWugong(new EW_8_poison());
        AddOrderWugong(new EW_8_poison());
        AddOrderWugong(new EW_8_poison());
        AddOrderWugong(new EW_8_poison());
        AddOrderWugong(new EW_8_dubao());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 6000;
        Sheet._speed_percent += 50;
        Sheet._force_grade *= 3;
        Sheet._strike_grade *= 3;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 300;
        Sheet._reduce_strike_damage += level / 100;
        Sheet._reduce_all_debuff += 4;
    }
}

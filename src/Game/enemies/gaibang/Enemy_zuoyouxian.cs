/*
 * Sets up an elite palm fighter: the constructor fixes identity and moves, and Configure adds its
 * bonuses to the base sheet.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_zuoyouxian : EnemyBase
{
    public Enemy_zuoyouxian()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_zuoyouxian_taiji());
        AddOrderWugong(new EW_zhangfa());
        // A new object for the second entry, so the two entries share no move instance and
        // EW_zhangfa stays between them.
        AddOrderWugong(new EW_zuoyouxian_taiji());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._speed_percent += 20;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 200;
        Sheet._strike_grade *= 2;
        Sheet._force_grade *= 2;
    }
}

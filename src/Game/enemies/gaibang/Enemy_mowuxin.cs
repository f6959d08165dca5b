/*
 * Sets up a force-weapon boss whose techniques are picked in Configure, because the random picks
 * need the level.
 */
using Game.Characters;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_mowuxin : EnemyBase
{
    public Enemy_mowuxin() => _identity = CharIdentity.Boss;

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // Empties the order before the three picks, so entries left from earlier do not stay in
        // front of them.
        _activeWugongOrder.Clear();
        AddOrderRandomAnqi(level);
        AddOrderRandomAnqi(level);
        AddOrderRandomAnqi(level);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._strike_grade *= 1.5f;
        Sheet._hp_percent += 400;
        Sheet._force_grade *= 1.5f;
        Sheet._reduce_blade_damage += level / 400;
        Sheet._reduce_all_debuff += 1;
        Sheet._anqi_crit_chance += level / 100;
    }
}

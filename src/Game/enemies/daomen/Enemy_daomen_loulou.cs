/*
 * Sets up an ordinary enemy with two techniques and a force weapon, using smaller multipliers than
 * the bosses of its group.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_daomen_loulou : EnemyBase
{
    public Enemy_daomen_loulou()
    {
        _identity = CharIdentity.Enemy;
        // Enemy_daomen_3 to Enemy_daomen_8 leave this flag at its inherited value.
        _randomWugong = true;
        AddOrderWugong(new EW_shutong_forcehurt());
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 1000;
        Sheet._speed_percent += 20;
        Sheet._rate_percent += 200;
        // Scales the current grade, so 100 would become 150.
        Sheet._force_grade *= 1.5f;
        Sheet._strike_grade *= 1.5f;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 200;
        Sheet._reduce_damage += 10;
        Sheet._parry += 40;
        Sheet._reduce_all_debuff += 1;
    }
}

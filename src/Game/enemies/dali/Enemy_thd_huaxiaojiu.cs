/*
 * Sets up an elite with the random-technique flag on and one queue entry, EW_zhangfa_all.
 * Configure adds force equipment and bonuses.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_thd_huaxiaojiu : EnemyBase
{
    public Enemy_thd_huaxiaojiu()
    {
        _identity = CharIdentity.Elite;
        _randomWugong = true;
        AddOrderWugong(new EW_zhangfa_all());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 300;
        Sheet._rate_percent += 200;
        // Force and strike grades share one factor, so their proportion is kept while 10 becomes
        // 15.
        Sheet._force_grade *= 1.5f;
        Sheet._strike_grade *= 1.5f;
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 100;
        Sheet._reduce_damage += 30;
        Sheet._speed_percent += 10;
    }
}

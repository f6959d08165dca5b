/*
 * Sets up a boss that sets the random-technique flag and queues four broad techniques from
 * different weapon families. Configure prepares the base sheet, then strengthens several weapon
 * grades.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_thd_zhouchengbei : EnemyBase
{
    public Enemy_thd_zhouchengbei()
    {
        _identity = CharIdentity.Boss;
        _randomWugong = true;
        AddOrderWugong(new EW_zhangfa_all());
        AddOrderWugong(new EW_gunfa_all());
        AddOrderWugong(new EW_jianfa_all());
        AddOrderWugong(new EW_daofa_all());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._hp_percent += 3500;
        Sheet._rate_percent += 200;
        Sheet._force_grade *= 2;
        Sheet._pike_grade *= 2;
        // Sword and blade grades are doubled although a pike is equipped, since the queue also
        // holds EW_jianfa_all and EW_daofa_all.
        Sheet._sword_grade *= 2;
        Sheet._blade_grade *= 2;
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 150;
        Sheet._reduce_damage += 50;
        Sheet._speed_percent += 30;
    }
}

/*
 * Sets up a blade enemy with a long queue of eight steps that mixes techniques of several name
 * groups. Configure runs the base setup, then adds fixed bonuses and a few that grow with level.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_daomen_1 : EnemyBase
{
    public Enemy_daomen_1()
    {
        _identity = CharIdentity.Enemy;
        AddOrderWugong(new EW_manmiao_shanxian());
        AddOrderWugong(new EW_xs_chill_all());
        AddOrderWugong(new EW_daofa());
        AddOrderWugong(new EW_4_chill());
        AddOrderWugong(new EW_xs_crash());
        // EW_4_chill is queued a second time as its own instance.
        AddOrderWugong(new EW_4_chill());
        AddOrderWugong(new EW_3_stun());
        AddOrderWugong(new EW_lg_boss_fuhuo());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._hp_percent += 12000;
        Sheet._speed_percent += 70;
        Sheet._force_grade *= 3;
        Sheet._blade_grade *= 3;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 600;
        // Four damage-reduction fields grow by a hundredth of the level, in float arithmetic:
        // level 150 adds 1.5 to each.
        Sheet._reduce_strike_damage += level / 100;
        Sheet._reduce_sword_damage += level / 100;
        Sheet._reduce_pike_damage += level / 100;
        Sheet._anqi_reduce_damage += level / 100;
        Sheet._reduce_all_debuff += 8;
    }
}

/*
 * Builds a boss with four ordered techniques and one start technique, then has Configure stack
 * large bonuses on the sheet that base.Configure leaves.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_sjm_neimen : EnemyBase
{
    public Enemy_sjm_neimen()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_neimen_dun());
        AddOrderWugong(new EW_xs_speed());
        AddOrderWugong(new EW_tanyongling_damage_3());
        AddOrderWugong(new EW_zhuchi_zhiliao());
        AddStartWugong(new EW_cheng_shanxian());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 100;
        Sheet._hp_percent += 1000;
        Sheet._speed_percent += 60;
        // Grades are multiplied, so the gain depends on the value already there: 100 becomes 250,
        // while the percent fields above gain a flat amount.
        Sheet._force_grade *= 2.5f;
        Sheet._strike_grade *= 2;
        Sheet._reduce_all_debuff += 1;
        Sheet._stun_reduce += 4;
    }
}

/*
 * Builds a force-weapon boss that queues one EW_zhuchi_dun and then two EW_tanyongling_damage_3
 * entries, with the sheet raised in Configure after base.Configure.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_sjm_waimentangzhu : EnemyBase
{
    public Enemy_sjm_waimentangzhu()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_zhuchi_dun());
        AddOrderWugong(new EW_tanyongling_damage_3());
        AddOrderWugong(new EW_tanyongling_damage_3());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 100;
        Sheet._hp_percent += 800;
        Sheet._speed_percent += 40;
        // Both grades double, so the gain grows with the value already there: 150 becomes 300, 400
        // becomes 800.
        Sheet._force_grade *= 2;
        Sheet._strike_grade *= 2;
        Sheet._stun_reduce += 3;
    }
}

/*
 * Sets up a palm boss with three special moves ahead of the basic palm attack, and a Configure
 * that triples its grades and adds resistances.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_kuangsha_bangzhu : EnemyBase
{
    public Enemy_kuangsha_bangzhu()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_ksb_bangzhu_alldef());
        AddOrderWugong(new EW_ksb_bangzhu_frozen());
        AddOrderWugong(new EW_ksb_bangzhu_alldamage());
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 100;
        Sheet._hp_percent += 400;
        Sheet._force_grade *= 3;
        Sheet._strike_grade *= 3;
        // The only bonus here that depends on level; the others are fixed amounts or factors.
        // Level 100 adds 0.25.
        Sheet._reduce_strike_damage += level / 400;
        Sheet._stun_reduce += 2;
        Sheet._stay_reduce += 2;
        Sheet._thorn_res += 50;
    }
}

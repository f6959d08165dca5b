/*
 * Sets up a blade boss with three different techniques queued at construction, leaving everything
 * that depends on level to Configure.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_daomen_6 : EnemyBase
{
    public Enemy_daomen_6()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_ziyan_tianyu());
        AddOrderWugong(new EW_gongzhu_yuyi());
        AddOrderWugong(new EW_daofa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._hp_percent += 8000;
        Sheet._speed_percent += 50;
        Sheet._force_grade *= 3;
        Sheet._blade_grade *= 3;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 400;
        // Float division keeps the fraction, so level 50 adds 0.5; the reduction is against swords
        // although the boss itself carries a blade.
        Sheet._reduce_sword_damage += level / 100;
        Sheet._reduce_all_debuff += 4;
        Sheet._add_damage_low_hp_target += 100;
    }
}

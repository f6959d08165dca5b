/*
 * Sets up a palm boss with six regular moves, and a Configure that favours health, damage
 * reduction and speed over critical hits.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_lg_boss : EnemyBase
{
    public Enemy_lg_boss()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_zhangfa());
        // The same move class that Enemy_heiyiren uses, so a change to it affects both bosses.
        AddOrderWugong(new EW_ll_heiyiren_stealmp());
        AddOrderWugong(new EW_wangdaozhang_sleep());
        AddOrderWugong(new EW_tuobahan_wuxing());
        AddOrderWugong(new EW_zhangfa());
        // Stands last, after the second EW_zhangfa.
        AddOrderWugong(new EW_lg_boss_fuhuo());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._force_grade *= 2;
        Sheet._strike_grade *= 2;
        Sheet._hp_percent += 600;
        Sheet._reduce_damage += 30;
        Sheet._speed_percent += 40;
        Sheet._reduce_all_debuff += 2;
    }
}

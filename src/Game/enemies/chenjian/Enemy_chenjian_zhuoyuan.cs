/*
 * Sets up the boss with the highest health bonus and force factor in the Chenjian group. Its
 * constructor queues four different techniques over six steps, and Configure applies the numbers
 * after the base setup.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_zhuoyuan : EnemyBase
{
    public Enemy_chenjian_zhuoyuan()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_chenjian_zhenyuan());
        AddOrderWugong(new EW_chenjian_zhenhai());
        AddOrderWugong(new EW_chenjian_tunhai());
        AddOrderWugong(new EW_chenjian_fuming());
        // The zhenhai and fuming techniques come round again as new instances, while zhenyuan and
        // tunhai appear once.
        AddOrderWugong(new EW_chenjian_zhenhai());
        AddOrderWugong(new EW_chenjian_fuming());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._force_grade *= 5;
        Sheet._strike_grade *= 4.8f;
        // Additive: a sheet that holds 100 here after the base call ends at 27100.
        Sheet._hp_percent += 27000;
        Sheet._speed_percent += 105;
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 560;
        Sheet._reduce_damage += 20;
        Sheet._rate_percent += 260;
        Sheet._reduce_all_debuff += 3;
        Sheet._add_damage_debuff_target += 20;
        Sheet._increase_all_debuff = 1;
    }
}

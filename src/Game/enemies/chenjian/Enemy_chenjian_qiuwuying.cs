/*
 * Sets up a sword boss that queues wuying twice, around bixue and duanhun, and ends on the common
 * EW_jianfa. Configure favours speed, dodge and critical hits over damage reduction.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_qiuwuying : EnemyBase
{
    public Enemy_chenjian_qiuwuying()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_chenjian_wuying());
        AddOrderWugong(new EW_chenjian_bixue());
        AddOrderWugong(new EW_chenjian_duanhun());
        AddOrderWugong(new EW_chenjian_wuying());
        AddOrderWugong(new EW_jianfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._force_grade *= 3.9f;
        Sheet._sword_grade *= 4.3f;
        Sheet._hp_percent += 15000;
        Sheet._speed_percent += 105;
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 480;
        Sheet._force_attack_percent += 600;
        // Added in points, not multiplied: a dodge value of 0 becomes 120, and 20 becomes 140.
        Sheet._dodge_percent += 120;
        Sheet._rate_percent += 240;
        Sheet._reduce_all_debuff += 1;
        // Enemy_chenjian_cangfeng raises this same field by 25, so the two bosses should be
        // compared when tuning it.
        Sheet._add_damage_low_hp_target += 30;
        Sheet._increase_all_debuff = 1;
    }
}

/*
 * Sets up a sword boss that repeats qingjiao and jianlu on either side of a single jiandun step.
 * Configure then raises its sheet on top of the base values.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_shenqingjiao : EnemyBase
{
    public Enemy_chenjian_shenqingjiao()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_chenjian_qingjiao());
        // The jianlu technique is also queued by Enemy_chenjian_cangfeng, so its effect has to
        // suit both bosses.
        AddOrderWugong(new EW_chenjian_jianlu());
        AddOrderWugong(new EW_chenjian_jiandun());
        AddOrderWugong(new EW_chenjian_qingjiao());
        AddOrderWugong(new EW_chenjian_jianlu());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        // An integer factor is enough here because the value is whole; a grade of 10 becomes 40,
        // against 43 for the sword grade.
        Sheet._force_grade *= 4;
        Sheet._sword_grade *= 4.3f;
        Sheet._hp_percent += 15500;
        Sheet._speed_percent += 90;
        Sheet._crit_chance += 25;
        Sheet._crit_damage += 450;
        Sheet._force_attack_percent += 600;
        Sheet._reduce_force_damage += 20;
        Sheet._rate_percent += 200;
        Sheet._reduce_all_debuff += 2;
        Sheet._increase_all_debuff = 1;
    }
}

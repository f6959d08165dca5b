/*
 * Sets up a boss that runs through three techniques of its own before the common EW_zhangfa.
 * Configure pairs force equipment with higher force and strike grades.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_lingbo : EnemyBase
{
    public Enemy_chenjian_lingbo()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_chenjian_hanchao());
        AddOrderWugong(new EW_chenjian_fenglan());
        AddOrderWugong(new EW_chenjian_nichao());
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        // The base call comes first because the lines below modify the sheet instead of filling
        // it; ratio has no other use in this method.
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._force_grade *= 3.2f;
        Sheet._strike_grade *= 3.1f;
        Sheet._hp_percent += 13000;
        Sheet._speed_percent += 75;
        Sheet._crit_chance += 15;
        Sheet._crit_damage += 250;
        Sheet._reduce_force_damage += 20;
        Sheet._rate_percent += 180;
        Sheet._reduce_all_debuff += 1;
        Sheet._increase_all_debuff = 1;
    }
}

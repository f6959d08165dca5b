/*
 * Sets up an elite pike user that leans on the common EW_gunfa technique, with one shouyuan step
 * in second place. Configure adds its numbers after the base setup.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_jianwei : EnemyBase
{
    public Enemy_chenjian_jianwei()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_gunfa());
        // Enemy_chenjian_zhoubudu queues this same technique class.
        AddOrderWugong(new EW_chenjian_shouyuan());
        AddOrderWugong(new EW_gunfa());
        AddOrderWugong(new EW_gunfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._force_grade *= 2.2f;
        Sheet._pike_grade *= 2.3f;
        Sheet._hp_percent += 1600;
        Sheet._speed_percent += 50;
        Sheet._attack_percent += 80;
        Sheet._force_attack_percent += 300;
        Sheet._crit_chance += 12;
        Sheet._crit_damage += 220;
        Sheet._reduce_damage += 22;
        Sheet._parry += 15;
        Sheet._rate_percent += 180;
        Sheet._reduce_all_debuff += 1;
        // Elites in this group assign 0 where the bosses assign 1; either way an earlier value is
        // replaced, not added to.
        Sheet._increase_all_debuff = 0;
    }
}

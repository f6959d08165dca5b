/*
 * Sets up a pike boss that answers each of its two special techniques with the common EW_gunfa.
 * Configure applies pike equipment and the boss's bonuses after the base setup.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_tieaonu : EnemyBase
{
    public Enemy_chenjian_tieaonu()
    {
        _identity = CharIdentity.Boss;
        // Enemy_chenjian_wuwuchao also queues xingchao, so the technique is shared by two pike
        // bosses.
        AddOrderWugong(new EW_chenjian_xingchao());
        AddOrderWugong(new EW_gunfa());
        AddOrderWugong(new EW_chenjian_chenmao());
        AddOrderWugong(new EW_gunfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._force_grade *= 3.2f;
        // Force and pike grades use the same factor, which keeps their ratio unchanged.
        Sheet._pike_grade *= 3.2f;
        Sheet._hp_percent += 13500;
        Sheet._speed_percent += 60;
        Sheet._crit_chance += 18;
        Sheet._crit_damage += 270;
        Sheet._reduce_pike_damage += 30;
        Sheet._force_attack_percent += 450;
        Sheet._rate_percent += 180;
        Sheet._reduce_all_debuff += 1;
        Sheet._increase_all_debuff = 1;
    }
}

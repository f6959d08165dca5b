/*
 * Sets up a pike boss that queues duchao on both sides of xingchao, then dubao and the common
 * EW_gunfa. Configure adds its numbers to the sheet once the base class has run.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_wuwuchao : EnemyBase
{
    public Enemy_chenjian_wuwuchao()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_chenjian_duchao());
        AddOrderWugong(new EW_chenjian_xingchao());
        AddOrderWugong(new EW_chenjian_duchao());
        AddOrderWugong(new EW_chenjian_dubao());
        AddOrderWugong(new EW_gunfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._force_grade *= 4.1f;
        // The pike factor is lower than the force factor, so equal starting grades end apart: 10
        // and 10 become 41 and 36.
        Sheet._pike_grade *= 3.6f;
        Sheet._hp_percent += 16000;
        Sheet._speed_percent += 85;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 350;
        // The largest force-attack bonus given to a Chenjian enemy here.
        Sheet._force_attack_percent += 800;
        Sheet._reduce_force_damage += 25;
        Sheet._rate_percent += 200;
        Sheet._reduce_all_debuff += 2;
        Sheet._increase_all_debuff = 1;
    }
}

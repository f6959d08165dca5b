/*
 * Sets up a boss that plays jingtao and duanmai, then gouhun, then the first pair again. Configure
 * gives it force equipment and bonuses that include a low-health damage field.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_tuhuan : EnemyBase
{
    public Enemy_chenjian_tuhuan()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_chenjian_jingtao());
        AddOrderWugong(new EW_chenjian_duanmai());
        AddOrderWugong(new EW_chenjian_gouhun());
        AddOrderWugong(new EW_chenjian_jingtao());
        AddOrderWugong(new EW_chenjian_duanmai());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._force_grade *= 4.2f;
        // With equal factors, force and strike grades grow in step: 10 and 20 become 42 and 84.
        Sheet._strike_grade *= 4.2f;
        Sheet._hp_percent += 18500;
        Sheet._speed_percent += 85;
        Sheet._crit_chance += 25;
        Sheet._crit_damage += 450;
        Sheet._reduce_phy_damage += 15;
        Sheet._rate_percent += 220;
        Sheet._reduce_all_debuff += 3;
        // This is _add_damage_low_hp, a different field from the _add_damage_low_hp_target used by
        // two sword bosses of the group.
        Sheet._add_damage_low_hp += 80;
        Sheet._increase_all_debuff = 1;
    }
}

/*
 * Sets up an ordinary blade enemy with a three-step order, gefan on both sides of EW_daofa.
 * Configure applies its bonuses over the base setup.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_shuikou : EnemyBase
{
    public Enemy_chenjian_shuikou()
    {
        // No identity is assigned in this constructor, so the enemy keeps whatever EnemyBase gives
        // it.
        AddOrderWugong(new EW_chenjian_gefan());
        AddOrderWugong(new EW_daofa());
        AddOrderWugong(new EW_chenjian_gefan());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._force_grade *= 1.8f;
        Sheet._blade_grade *= 2.1f;
        Sheet._hp_percent += 1400;
        Sheet._speed_percent += 35;
        // Physical and force attack are raised by separate amounts, 400 and 300 points.
        Sheet._phy_attack_percent += 400;
        Sheet._force_attack_percent += 300;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 220;
        Sheet._reduce_damage += 12;
        Sheet._rate_percent += 150;
        Sheet._reduce_all_debuff += 1;
        Sheet._increase_all_debuff = 0;
    }
}

/*
 * Sets up a boss whose six-step order returns to yazhou at each second step. Configure starts from
 * the base setup, then applies force equipment and this boss's own bonuses.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_gujing : EnemyBase
{
    public Enemy_chenjian_gujing()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_chenjian_guxiao());
        AddOrderWugong(new EW_chenjian_yazhou());
        // EW_chenjian_tunhai is also used by Enemy_chenjian_zhuoyuan, so a change inside that
        // technique reaches both bosses.
        AddOrderWugong(new EW_chenjian_tunhai());
        AddOrderWugong(new EW_chenjian_yazhou());
        AddOrderWugong(new EW_chenjian_guxiao());
        AddOrderWugong(new EW_chenjian_yazhou());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        // Force and strike grades rise together here, as they do for the other Weapon_Force bosses
        // of this group.
        Sheet._force_grade *= 4.4f;
        Sheet._strike_grade *= 4.2f;
        Sheet._hp_percent += 21000;
        Sheet._speed_percent += 80;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 420;
        Sheet._reduce_force_damage += 25;
        Sheet._rate_percent += 220;
        Sheet._reduce_all_debuff += 3;
        Sheet._increase_all_debuff = 1;
    }
}

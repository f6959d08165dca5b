/*
 * Sets up a defensive boss: its order returns to dunji around a shouyuan step, and Configure adds
 * physical damage reduction, physical defence and parry to the usual offensive bonuses.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_zhoubudu : EnemyBase
{
    public Enemy_chenjian_zhoubudu()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_chenjian_suolan());
        AddOrderWugong(new EW_chenjian_dunji());
        // Shared with the elite Enemy_chenjian_jianwei, so a change to this technique alters both
        // fights.
        AddOrderWugong(new EW_chenjian_shouyuan());
        AddOrderWugong(new EW_chenjian_dunji());
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._force_grade *= 3.2f;
        Sheet._strike_grade *= 2.9f;
        Sheet._hp_percent += 14000;
        Sheet._speed_percent += 80;
        Sheet._crit_chance += 10;
        Sheet._crit_damage += 225;
        // Three separate fields carry the defence, so weakening this boss may mean lowering more
        // than one of them.
        Sheet._reduce_phy_damage += 25;
        Sheet._phy_defence_percent += 100;
        Sheet._parry += 20;
        Sheet._rate_percent += 180;
        Sheet._reduce_all_debuff += 1;
        Sheet._increase_all_debuff = 1;
    }
}

/*
 * Sets up a sword-wielding boss. Its constructor repeats a jianlu and chenjian pair around one
 * EW_jianfa entry, and Configure strengthens the sheet after the base class has prepared it.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_cangfeng : EnemyBase
{
    public Enemy_chenjian_cangfeng()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_chenjian_jianlu());
        AddOrderWugong(new EW_chenjian_chenjian());
        AddOrderWugong(new EW_jianfa());
        // The repeated entries are new objects, so the two jianlu steps do not share an instance.
        AddOrderWugong(new EW_chenjian_jianlu());
        AddOrderWugong(new EW_chenjian_chenjian());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        // Both factors scale what the two calls above leave behind, so moving them earlier could
        // change the result.
        Sheet._force_grade *= 3.2f;
        Sheet._sword_grade *= 3.5f;
        Sheet._hp_percent += 13000;
        Sheet._speed_percent += 55;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 380;
        Sheet._force_attack_percent += 450;
        Sheet._attack_percent += 25;
        Sheet._reduce_sword_damage += 25;
        Sheet._rate_percent += 180;
        Sheet._reduce_all_debuff += 1;
        Sheet._add_damage_low_hp_target += 25;
        Sheet._increase_all_debuff = 1;
    }
}

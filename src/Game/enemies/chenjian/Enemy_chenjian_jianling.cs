/*
 * Sets up a sword boss with a mirrored opening and ending: qingjiao then wanjian, and later
 * wanjian then qingjiao. Configure gives it the largest sword-grade factor among the Chenjian
 * sword users.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_jianling : EnemyBase
{
    public Enemy_chenjian_jianling()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_chenjian_qingjiao());
        AddOrderWugong(new EW_chenjian_wanjian());
        // The jiandun and qingjiao techniques are shared with Enemy_chenjian_shenqingjiao, and
        // duanhun with Enemy_chenjian_qiuwuying, so editing those classes affects more than this
        // boss.
        AddOrderWugong(new EW_chenjian_jiandun());
        AddOrderWugong(new EW_chenjian_duanhun());
        AddOrderWugong(new EW_chenjian_wanjian());
        AddOrderWugong(new EW_chenjian_qingjiao());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._force_grade *= 4.6f;
        // A sword grade of 10 becomes 48.
        Sheet._sword_grade *= 4.8f;
        Sheet._hp_percent += 23000;
        Sheet._speed_percent += 95;
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 560;
        Sheet._force_attack_percent += 650;
        Sheet._attack_percent += 40;
        Sheet._reduce_damage += 15;
        Sheet._rate_percent += 240;
        Sheet._reduce_all_debuff += 3;
        Sheet._increase_all_debuff = 1;
    }
}

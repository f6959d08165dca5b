/*
 * Sets up an elite sword fighter with an opening speed move and three regular ones, then adjusts
 * the base sheet in Configure.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_kuangsha_zhanglao : EnemyBase
{
    public Enemy_kuangsha_zhanglao()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_ksb_zhanglao_def());
        AddOrderWugong(new EW_ksb_zhanglao_subact());
        AddOrderWugong(new EW_jianfa());
        AddStartWugong(new EW_ksb_zhanglao_speed());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 200;
        // The force grade is doubled along with the sword grade, although the weapon is a sword.
        Sheet._force_grade *= 2;
        Sheet._sword_grade *= 2;
    }
}

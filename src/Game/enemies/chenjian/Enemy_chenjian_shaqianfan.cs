/*
 * Sets up an elite blade user whose order opens and closes with fenshuidao. Configure equips a
 * blade and raises the matching grade after the base setup.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_shaqianfan : EnemyBase
{
    public Enemy_chenjian_shaqianfan()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_chenjian_fenshuidao());
        AddOrderWugong(new EW_daofa());
        AddOrderWugong(new EW_chenjian_yinxuedao());
        AddOrderWugong(new EW_chenjian_fenshuidao());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._force_grade *= 2.6f;
        // Weapon type and raised grade form a pair; if the equipment above changes, this line
        // needs to follow. A blade grade of 10 becomes 28.
        Sheet._blade_grade *= 2.8f;
        Sheet._hp_percent += 4200;
        Sheet._speed_percent += 65;
        Sheet._crit_chance += 25;
        Sheet._crit_damage += 300;
        Sheet._reduce_damage += 18;
        Sheet._rate_percent += 180;
        Sheet._reduce_all_debuff += 1;
        Sheet._increase_all_debuff = 0;
    }
}

/*
 * Sets up a fast elite that alternates a special move with the palm attack, and whose Configure
 * builds on the sheet left by the base setup.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_xuannv2 : EnemyBase
{
    public Enemy_xuannv2()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_xuannv2_lanhua());
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._speed_percent += 30;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 200;
        // Strike and force grades are scaled together, so a grade of 100 becomes 150 in both.
        Sheet._strike_grade *= 1.5f;
        Sheet._force_grade *= 1.5f;
        Sheet._thorn += 30;
    }
}

/*
 * Builds a blade enemy around EW_daofa and critical hits: Configure adds 40 to both crit fields
 * and half the hp bonus that Enemy_qinweishouling gets, then scales two grades by 1.5.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_shiweishouling : EnemyBase
{
    public Enemy_shiweishouling() => AddOrderWugong(new EW_daofa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 50;
        Sheet._blade_grade *= 1.5f;
        Sheet._dodge_grade *= 1.5f;
    }
}

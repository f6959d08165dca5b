/*
 * Sets up an elite with a force weapon whose bonuses go to dodge and health.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_caihuadadao : EnemyBase
{
    public Enemy_caihuadadao()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_zhangfa());
        AddOrderWugong(new EW_yingzei_stealhp());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        // Doubles the dodge grade already in Sheet, while the next line adds to a separate
        // percentage field.
        Sheet._dodge_grade *= 2;
        Sheet._dodge_percent += 100;
        Sheet._hp_percent += 200;
    }
}

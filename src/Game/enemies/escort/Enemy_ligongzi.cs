/*
 * Sets up a force-weapon enemy with two queued techniques, the inherited identity and modest dodge
 * and health bonuses.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_ligongzi : EnemyBase
{
    public Enemy_ligongzi()
    {
        AddOrderWugong(new EW_zhangfa());
        AddOrderWugong(new EW_ligongzi_subact());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._dodge_percent += 20;
        Sheet._hp_percent += 100;
    }
}

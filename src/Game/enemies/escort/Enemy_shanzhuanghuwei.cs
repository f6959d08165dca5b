/*
 * Sets up a sword enemy with one technique, the inherited identity and small fixed bonuses to
 * health and parry.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_shanzhuanghuwei : EnemyBase
{
    public Enemy_shanzhuanghuwei() => AddOrderWugong(new EW_jianfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._hp_percent += 100;
        Sheet._parry += 20;
    }
}

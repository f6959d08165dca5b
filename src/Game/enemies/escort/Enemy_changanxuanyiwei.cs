/*
 * Sets up a sword enemy that queues one technique twice and keeps its inherited identity.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_changanxuanyiwei : EnemyBase
{
    public Enemy_changanxuanyiwei()
    {
        AddOrderWugong(new EW_shougegaoshou_hurt());
        // A second object, so the two entries do not share one instance's state.
        AddOrderWugong(new EW_shougegaoshou_hurt());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 50;
    }
}

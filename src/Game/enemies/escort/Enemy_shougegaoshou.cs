/*
 * Sets up a sword enemy that queues its special technique ahead of EW_jianfa, keeps the inherited
 * identity and gains fixed bonuses.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_shougegaoshou : EnemyBase
{
    public Enemy_shougegaoshou()
    {
        AddOrderWugong(new EW_shougegaoshou_hurt());
        AddOrderWugong(new EW_jianfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 20;
        Sheet._hp_percent += 100;
        Sheet._speed_percent += 20;
    }
}

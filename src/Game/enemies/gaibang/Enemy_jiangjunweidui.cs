/*
 * Sets up a blade enemy with one technique and the inherited identity, adding speed as its own
 * stat bonus.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_jiangjunweidui : EnemyBase
{
    public Enemy_jiangjunweidui() => AddOrderWugong(new EW_daofa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._speed_percent += 30;
    }
}

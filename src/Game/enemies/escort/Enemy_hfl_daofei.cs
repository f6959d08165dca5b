/*
 * Sets up a force-weapon enemy with one technique and two small fixed bonuses, on the inherited
 * identity.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_hfl_daofei : EnemyBase
{
    public Enemy_hfl_daofei() => AddOrderWugong(new EW_hfl_daofei_noheal());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._speed_percent += 10;
        Sheet._parry += 20;
    }
}

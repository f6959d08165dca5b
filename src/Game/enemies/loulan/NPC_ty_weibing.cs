/*
 * Sets up a blade fighter with one basic move, whose Configure adds only a weapon and speed.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class NPC_ty_weibing : EnemyBase
{
    public NPC_ty_weibing() => AddOrderWugong(new EW_daofa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._speed_percent += 30;
    }
}

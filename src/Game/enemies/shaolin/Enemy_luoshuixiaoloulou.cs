/*
 * Sets up a blade fighter that alternates a basic and a special move, and whose Configure adds
 * only dodge.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_luoshuixiaoloulou : EnemyBase
{
    public Enemy_luoshuixiaoloulou()
    {
        AddOrderWugong(new EW_daofa());
        AddOrderWugong(new EW_lsbxiaoloulou_cold());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._dodge_percent += 20;
    }
}

/*
 * Sets up a blade fighter whose only move is a special, with small health and speed bonuses over
 * the base sheet.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_qinwei : EnemyBase
{
    public Enemy_qinwei() => AddOrderWugong(new EW_zhuqiang_noheal());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._hp_percent += 50;
        Sheet._speed_percent += 10;
    }
}

/*
 * Sets up a sword fighter that keeps the base identity and has one move, with Configure leaning
 * towards health, parry and thorn instead of critical hits.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_wangfuanwei : EnemyBase
{
    public Enemy_wangfuanwei() => AddOrderWugong(new EW_jianfa());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._sword_grade *= 1.5f;
        Sheet._hp_percent += 100;
        Sheet._parry += 20;
        Sheet._thorn += 10;
    }
}

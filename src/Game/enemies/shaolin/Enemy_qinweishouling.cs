/*
 * Sets up a blade-wielding enemy whose constructor queues one technique, EW_zhuqiang_noheal, and
 * whose Configure then raises blade grade, speed and hp on top of what base.Configure leaves.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_qinweishouling : EnemyBase
{
    public Enemy_qinweishouling() => AddOrderWugong(new EW_zhuqiang_noheal());

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._blade_grade *= 1.5f;
        Sheet._speed_percent += 10;
        Sheet._hp_percent += 100;
    }
}

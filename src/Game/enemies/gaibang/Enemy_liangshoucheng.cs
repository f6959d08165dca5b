/*
 * Sets up a force-weapon enemy with two ordered techniques and a start technique, on the inherited
 * identity.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_liangshoucheng : EnemyBase
{
    public Enemy_liangshoucheng()
    {
        AddOrderWugong(new EW_zhangfa());
        AddOrderWugong(new EW_liangshoucheng_hurt());
        // Registered by the start call, separately from the two ordered entries above.
        AddStartWugong(new EW_liangshoucheng_def());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 100;
    }
}

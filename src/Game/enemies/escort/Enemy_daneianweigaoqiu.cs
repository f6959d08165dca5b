/*
 * Sets up a sword enemy with the inherited identity and fixed bonuses to parry, speed and critical
 * hits.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_daneianweigaoqiu : EnemyBase
{
    public Enemy_daneianweigaoqiu()
    {
        // Two of the three entries are this technique, so EW_jianfa comes last.
        AddOrderWugong(new EW_ll_youhufa_hurt());
        AddOrderWugong(new EW_ll_youhufa_hurt());
        AddOrderWugong(new EW_jianfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._parry += 40;
        Sheet._speed_percent += 30;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 30;
    }
}

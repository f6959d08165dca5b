/*
 * Builds a sword enemy matched to Enemy_youhufa in weapon and bonuses, with EW_nanhufa_shield
 * placed ahead of two EW_jianfa entries.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_zuohufa : EnemyBase
{
    public Enemy_zuohufa()
    {
        AddOrderWugong(new EW_nanhufa_shield());
        AddOrderWugong(new EW_jianfa());
        // Second entry of the same technique, giving it two of the three places.
        AddOrderWugong(new EW_jianfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._hp_percent += 100;
        Sheet._crit_chance += 20;
        Sheet._sword_grade *= 1.5f;
    }
}

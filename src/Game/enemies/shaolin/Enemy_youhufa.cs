/*
 * Builds a sword enemy whose Configure applies the same weapon and sheet bonuses as Enemy_zuohufa;
 * the two differ only in the techniques they queue, so a balance change to one does not reach the
 * other.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_youhufa : EnemyBase
{
    public Enemy_youhufa()
    {
        AddOrderWugong(new EW_nvhufa_freeze());
        AddOrderWugong(new EW_jianfa());
        AddOrderWugong(new EW_nvhufa_hellall());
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

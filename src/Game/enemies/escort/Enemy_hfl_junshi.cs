/*
 * Sets up an elite sword fighter whose critical bonus favours damage over chance.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_hfl_junshi : EnemyBase
{
    public Enemy_hfl_junshi()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_junshi_crit());
        AddOrderWugong(new EW_jianfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 10;
        Sheet._crit_damage += 100;
        Sheet._hp_percent += 200;
        // The two grades have different factors: from 100 each, sword would reach 150 and dodge
        // 140.
        Sheet._sword_grade *= 1.5f;
        Sheet._dodge_grade *= 1.4f;
    }
}

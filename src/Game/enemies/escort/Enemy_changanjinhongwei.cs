/*
 * Sets up an elite sword fighter that has a single queued technique.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_changanjinhongwei : EnemyBase
{
    public Enemy_changanjinhongwei()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_ll_youhufa_hurt());
    }

    public override void Configure(float level, float ratio)
    {
        // Comes before the bonuses because they add to values already held in Sheet.
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._hp_percent += 200;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 50;
    }
}

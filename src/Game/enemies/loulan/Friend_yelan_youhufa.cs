/*
 * Sets up an elite blade fighter that derives from EnemyBase despite the Friend_ prefix; its one
 * move is a special, and Configure adds speed, health and critical bonuses.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Friend_yelan_youhufa : EnemyBase
{
    public Friend_yelan_youhufa()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_ll_youhufa_hurt());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 80;
        Sheet._hp_percent += 200;
        Sheet._blade_grade *= 1.5f;
        Sheet._speed_percent += 50;
    }
}

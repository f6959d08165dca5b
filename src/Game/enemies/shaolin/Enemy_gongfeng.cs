/*
 * Sets up an elite blade fighter whose Configure adds health, physical defence, critical and grade
 * bonuses to the base sheet.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_gongfeng : EnemyBase
{
    public Enemy_gongfeng()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_daofa());
        // Placed between two EW_daofa entries, so the special move takes one place in three.
        AddOrderWugong(new EW_gongfeng_stay());
        AddOrderWugong(new EW_daofa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._hp_percent += 200;
        Sheet._phy_defence_percent += 50;
        Sheet._blade_grade *= 1.5f;
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 50;
    }
}

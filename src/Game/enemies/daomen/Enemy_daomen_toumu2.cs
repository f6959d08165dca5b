/*
 * Sets up an elite blade fighter: two EW_daofa entries and one EW_blade_steal are queued at
 * construction, and Configure does the rest.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_daomen_toumu2 : EnemyBase
{
    public Enemy_daomen_toumu2()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_daofa());
        AddOrderWugong(new EW_daofa());
        AddOrderWugong(new EW_blade_steal());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        // From here on the bonuses are fixed amounts or factors; level acts only through the base
        // call and the equipment above.
        Sheet._hp_percent += 1000;
        Sheet._speed_percent += 40;
        Sheet._rate_percent += 200;
        Sheet._force_grade *= 2;
        Sheet._blade_grade *= 2;
        Sheet._crit_chance += 10;
        Sheet._crit_damage += 200;
        Sheet._reduce_damage += 50;
        Sheet._parry += 80;
        Sheet._reduce_all_debuff += 1;
    }
}

/*
 * Builds an elite blade enemy that places EW_daofa between two EW_tm_burnblade entries and doubles
 * force and blade grades in Configure.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tm_tangqingrong : EnemyBase
{
    public Enemy_tm_tangqingrong()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_tm_burnblade());
        AddOrderWugong(new EW_daofa());
        // Closes the order with the technique that opens it, giving it two of the three entries.
        AddOrderWugong(new EW_tm_burnblade());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 100;
        Sheet._hp_percent += 200;
        Sheet._force_grade *= 2;
        Sheet._blade_grade *= 2;
    }
}

/*
 * Sets up an elite blade fighter with three ordered techniques and one start technique.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenglaoguai : EnemyBase
{
    public Enemy_chenglaoguai()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_cheng_xuedao());
        AddOrderWugong(new EW_cheng_xuedao());
        AddOrderWugong(new EW_daofa());
        // Goes through AddStartWugong instead of the order call, so it is not a fourth entry in
        // the sequence queued above.
        AddStartWugong(new EW_cheng_shanxian());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._speed_percent += 20;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 200;
        Sheet._blade_grade *= 2;
    }
}

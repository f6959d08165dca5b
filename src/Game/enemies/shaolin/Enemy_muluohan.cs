/*
 * Sets up an elite palm fighter with four list entries, whose Configure adds modest parry and
 * critical bonuses but the larger health bonus of 200.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_muluohan : EnemyBase
{
    public Enemy_muluohan()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_luohan_dusha());
        AddOrderWugong(new EW_zhangfa());
        AddOrderWugong(new EW_luohan_dusha());
        // Comes last, once the rest of the list has had its turn.
        AddOrderWugong(new EW_luohan_zhiliao());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._parry += 10;
        Sheet._crit_chance += 10;
        Sheet._crit_damage += 20;
        Sheet._hp_percent += 200;
        Sheet._strike_grade *= 1.5f;
        Sheet._force_grade *= 1.5f;
    }
}

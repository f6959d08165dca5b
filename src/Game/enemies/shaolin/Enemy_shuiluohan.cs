/*
 * Builds an elite force-weapon enemy: the constructor fixes its identity and technique order, and
 * Configure later raises the sheet left by base.Configure.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_shuiluohan : EnemyBase
{
    public Enemy_shuiluohan()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_luohan_shuishang());
        AddOrderWugong(new EW_luohan_hanbing());
        // The second entry makes EW_luohan_hanbing two of the four queued techniques, each with
        // its own instance.
        AddOrderWugong(new EW_luohan_hanbing());
        AddOrderWugong(new EW_zhangfa());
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

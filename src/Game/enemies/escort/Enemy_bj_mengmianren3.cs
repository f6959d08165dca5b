/*
 * Sets up an elite with a force weapon and two queued techniques, then adds fixed bonuses in
 * Configure.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_bj_mengmianren3 : EnemyBase
{
    public Enemy_bj_mengmianren3()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_miangmian3_forcehurt());
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        // None of these bonuses uses level, which matters only to the two calls above.
        Sheet._dodge_percent += 20;
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 100;
        Sheet._hp_percent += 200;
        Sheet._parry += 80;
    }
}

/*
 * Builds a force-weapon boss from three ordered techniques; Configure then adds fixed bonuses and
 * one strike reduction that grows with level.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_shuyuanqishixiongwangshuchi : EnemyBase
{
    public Enemy_shuyuanqishixiongwangshuchi()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_7_stay());
        AddOrderWugong(new EW_manmiao_liumai());
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 7000;
        Sheet._speed_percent += 50;
        // Multiplies the grade already on the sheet, so 100 becomes 300.
        Sheet._force_grade *= 3;
        Sheet._strike_grade *= 3;
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 160;
        // Float division, so levels below 100 still count: level 30 adds 0.3.
        Sheet._reduce_strike_damage += level / 100;
        Sheet._reduce_all_debuff += 4;
    }
}

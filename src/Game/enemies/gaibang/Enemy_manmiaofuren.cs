/*
 * Sets up a force-weapon boss with three ordered techniques, a start technique and doubled strike
 * and force grades.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_manmiaofuren : EnemyBase
{
    public Enemy_manmiaofuren()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_manmiao_liumai());
        AddOrderWugong(new EW_zhangfa());
        AddOrderWugong(new EW_manmiao_liumai());
        AddStartWugong(new EW_manmiao_shanxian());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._speed_percent += 30;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 400;
        Sheet._strike_grade *= 2;
        Sheet._force_grade *= 2;
        // The one bonus here computed from level: level 200 adds 0.5, and float division keeps
        // fractions at lower levels.
        Sheet._reduce_pike_damage += level / 400;
        Sheet._noheal_reduce += 5;
        Sheet._thorn_res += 50;
    }
}

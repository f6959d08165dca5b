/*
 * Sets up an elite with the random-technique flag on and EW_gunfa_all as its one queue entry.
 * Configure supplies pike equipment and bonuses.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_thd_wuming : EnemyBase
{
    public Enemy_thd_wuming()
    {
        _identity = CharIdentity.Elite;
        _randomWugong = true;
        AddOrderWugong(new EW_gunfa_all());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._hp_percent += 400;
        Sheet._rate_percent += 200;
        Sheet._force_grade *= 1.5f;
        // The grade raised matches the pike equipped above, so change the two together.
        Sheet._pike_grade *= 1.5f;
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 150;
        Sheet._reduce_damage += 40;
        Sheet._speed_percent += 10;
    }
}

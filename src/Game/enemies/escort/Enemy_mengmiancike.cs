/*
 * Sets up an elite with a force weapon and two queued techniques, the special one first.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_mengmiancike : EnemyBase
{
    public Enemy_mengmiancike()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_mengmiangaoshou_hurt());
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        // Fixed additions, the same at level 10 as at level 100; level enters through the calls
        // above.
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 50;
        Sheet._hp_percent += 200;
        Sheet._speed_percent += 10;
    }
}

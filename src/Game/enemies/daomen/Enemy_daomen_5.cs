/*
 * Sets up a sword boss whose constructor queues three techniques and whose Configure raises its
 * stats once the level is known.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_daomen_5 : EnemyBase
{
    public Enemy_daomen_5()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_huashan_huashan());
        AddOrderWugong(new EW_huashan_huashan());
        AddOrderWugong(new EW_huashan_dugu());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._hp_percent += 8000;
        Sheet._speed_percent += 50;
        Sheet._force_grade *= 3;
        Sheet._sword_grade *= 3;
        Sheet._crit_chance += 25;
        Sheet._crit_damage += 350;
        // The reduction that scales with level covers pike damage, not the sword this boss
        // carries; level 80 adds 0.8.
        Sheet._reduce_pike_damage += level / 100;
        Sheet._reduce_all_debuff += 5;
    }
}

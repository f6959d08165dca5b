/*
 * Sets up an elite pike fighter that queues EW_sandangjia_stay before EW_gunfa.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_hfl_sandangjia : EnemyBase
{
    public Enemy_hfl_sandangjia()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_sandangjia_stay());
        AddOrderWugong(new EW_gunfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 200;
        // Pike is the grade raised here because it matches the weapon equipped above; a new weapon
        // type would call for another grade field.
        Sheet._pike_grade *= 1.5f;
        Sheet._dodge_grade *= 1.5f;
    }
}

/*
 * Sets up an elite pike fighter whose list holds its special move twice before EW_gunfa, and whose
 * Configure builds on the base sheet.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_zhufaxin : EnemyBase
{
    public Enemy_zhufaxin()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_zhufaxin_fuhu());
        AddOrderWugong(new EW_zhufaxin_fuhu());
        AddOrderWugong(new EW_gunfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._speed_percent += 20;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 200;
        // Only the pike grade is doubled here; the force grade stays as the earlier calls left it.
        Sheet._pike_grade *= 2;
    }
}

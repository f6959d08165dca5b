/*
 * Sets up an elite pike fighter with two queued techniques and fixed bonuses.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_jinwuji : EnemyBase
{
    public Enemy_jinwuji()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_gunfa());
        AddOrderWugong(new EW_jinwuji_hurt());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._crit_chance += 20;
        Sheet._hp_percent += 200;
        Sheet._phy_defence_percent += 50;
        // Raises the grade of the weapon type equipped above, so the two choices should be changed
        // together.
        Sheet._pike_grade *= 1.5f;
    }
}

/*
 * Sets up an elite sword fighter with one queued technique and a small speed bonus.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_laoshan1 : EnemyBase
{
    public Enemy_laoshan1()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_laoshan1_cold());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 40;
        Sheet._hp_percent += 200;
        // Doubling depends on the grade already in Sheet, so it has to follow the base call.
        Sheet._sword_grade *= 2;
        Sheet._speed_percent += 5;
    }
}

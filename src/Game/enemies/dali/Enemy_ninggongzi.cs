/*
 * Sets up an elite sword user that follows EW_jianfa with jinshe twice. Configure adds its bonuses
 * after the base setup, including dodge.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_ninggongzi : EnemyBase
{
    public Enemy_ninggongzi()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_jianfa());
        AddOrderWugong(new EW_ning_jinshe());
        AddOrderWugong(new EW_ning_jinshe());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 60;
        Sheet._hp_percent += 200;
        // The f suffix keeps the factor a float; a sword grade of 10 becomes 15.
        Sheet._sword_grade *= 1.5f;
        Sheet._speed_percent += 20;
        Sheet._dodge_percent += 20;
    }
}

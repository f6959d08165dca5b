/*
 * Sets up an elite sword user with three different techniques in a fixed queue. Configure builds
 * on the base sheet.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_linfeixue : EnemyBase
{
    public Enemy_linfeixue()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_jianfa());
        AddOrderWugong(new EW_lin_yuxiao());
        // Enemy_niewuhuan queues this same technique class, so changes to it reach both
        // characters.
        AddOrderWugong(new EW_lin_zhiliao());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 60;
        Sheet._hp_percent += 200;
        Sheet._sword_grade *= 2;
        Sheet._speed_percent += 20;
    }
}

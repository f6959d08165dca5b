/*
 * Sets up an elite sword user that closes its queue with two yizi steps. Configure adds critical,
 * speed and parry bonuses after the base setup.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_niewuhuan : EnemyBase
{
    public Enemy_niewuhuan()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_nie_zhanyi());
        AddOrderWugong(new EW_lin_zhiliao());
        AddOrderWugong(new EW_nie_yizi());
        // A second object of the same class, so state kept in one yizi step is not held by the
        // other.
        AddOrderWugong(new EW_nie_yizi());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 80;
        Sheet._hp_percent += 200;
        Sheet._sword_grade *= 2;
        Sheet._speed_percent += 20;
        Sheet._parry += 20;
    }
}

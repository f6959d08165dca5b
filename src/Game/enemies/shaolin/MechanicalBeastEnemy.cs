/*
 * Gives the mechanical beasts a shared setup: a subclass passes one technique and an hp bonus to
 * the constructor and inherits the rest. The constructor queues the technique at once but stores
 * the bonus, because the sheet is adjusted only later, in Configure.
 */
using Game.Characters;
using Game.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

/// <summary>The four mechanical beasts of the Shenji sect: one mechanism technique each, and two grades of health.</summary>
public abstract class MechanicalBeastEnemy : EnemyBase
{
    private readonly float _hpPercent;

    protected MechanicalBeastEnemy(Wugong mechanism, float hpPercent)
    {
        _identity = CharIdentity.Elite;
        _hpPercent = hpPercent;
        AddOrderWugong(mechanism);
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 100;
        // Adds 1000 or 600 depending on the subclass, the only sheet bonus here that varies
        // between beasts.
        Sheet._hp_percent += _hpPercent;
        Sheet._speed_percent += 50;
        Sheet._force_grade *= 2;
        Sheet._strike_grade *= 2;
        // Eight separate reductions rise by the same 5; a further status would need its own line
        // to be resisted alike.
        Sheet._stun_reduce += 5;
        Sheet._stay_reduce += 5;
        Sheet._sleep_reduce += 5;
        Sheet._hurt_force_reduce += 5;
        Sheet._poison_reduce += 5;
        Sheet._blind_reduce += 5;
        Sheet._noforce_reduce += 5;
        Sheet._noheal_reduce += 5;
    }
}

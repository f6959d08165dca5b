using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

/// <summary>
/// The academy book boy and the three peach-ferry fighters who learned the same three techniques:
/// identical kinds that draw one of them at random each turn.
/// </summary>
public abstract class ShutongEnemy : EnemyBase
{
    protected ShutongEnemy()
    {
        _identity = CharIdentity.Elite;
        _randomWugong = true;
        AddOrderWugong(new EW_shutong_forcehurt());
        AddOrderWugong(new EW_shutong_burn());
        AddOrderWugong(new EW_shutong_steal());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 3000;
        Sheet._speed_percent += 40;
        Sheet._rate_percent += 200;
        Sheet._force_grade *= 1.5f;
        Sheet._strike_grade *= 1.5f;
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 100;
        Sheet._reduce_damage += 50;
        Sheet._reduce_all_debuff += 1;
    }
}

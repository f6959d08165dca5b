/*
 * Sets up a pike boss in two steps: the constructor fixes its identity and move list, then
 * Configure shapes Sheet for a given level.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_murongtu : EnemyBase
{
    public Enemy_murongtu()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_murongtu_bawang());
        AddOrderWugong(new EW_gunfa());
        // Queued a second time, so EW_gunfa sits between two entries of the special move.
        AddOrderWugong(new EW_murongtu_bawang());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._speed_percent += 10;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 400;
        Sheet._pike_grade *= 2.5f;
        Sheet._force_grade *= 2.5f;
        // Float division keeps the fraction: level 100 adds 0.25.
        Sheet._reduce_pike_damage += level / 400;
        Sheet._stun_reduce += 2;
        Sheet._noheal_reduce += 2;
        Sheet._thorn_res += 70;
    }
}

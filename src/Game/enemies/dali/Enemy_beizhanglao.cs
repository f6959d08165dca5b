/*
 * Sets up an elite pike user that queues two beita techniques before the common EW_gunfa.
 * Configure adjusts the sheet after the base setup.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_beizhanglao : EnemyBase
{
    public Enemy_beizhanglao()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_beita_fuhu());
        AddOrderWugong(new EW_beita_jinzhong());
        AddOrderWugong(new EW_gunfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 100;
        Sheet._hp_percent += 200;
        // Tripling keeps the ratio between the two grades; 10 becomes 30, and 0 stays 0.
        Sheet._pike_grade *= 3;
        Sheet._force_grade *= 3;
        Sheet._thorn_res += 30;
    }
}

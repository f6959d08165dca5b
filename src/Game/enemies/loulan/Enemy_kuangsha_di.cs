/*
 * Sets up an elite with one opening move and a regular list made up of special moves, without the
 * basic palm attack.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_kuangsha_di : EnemyBase
{
    public Enemy_kuangsha_di()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_ksb_di_subact());
        // The repeated entry gives this move two of the four places in the list.
        AddOrderWugong(new EW_ksb_di_subact());
        AddOrderWugong(new EW_ksb_di_allhp());
        AddOrderWugong(new EW_ksb_di_remove());
        // Kept out of the ordered list, so it does not come round again with the others.
        AddStartWugong(new EW_ksb_di_allact());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 100;
        Sheet._hp_percent += 200;
        Sheet._force_grade *= 2;
        Sheet._strike_grade *= 2;
    }
}

/*
 * Sets up an elite blade fighter with two queued techniques and added physical defence.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_hfl_juhan : EnemyBase
{
    public Enemy_hfl_juhan()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_juhan_subact());
        AddOrderWugong(new EW_daofa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 50;
        Sheet._hp_percent += 200;
        Sheet._phy_defence_percent += 100;
        // Multiplies the dodge grade instead of adding to it, so the gain follows the existing
        // value: 100 would become 130.
        Sheet._dodge_grade *= 1.3f;
    }
}

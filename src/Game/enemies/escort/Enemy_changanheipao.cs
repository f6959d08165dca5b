/*
 * Sets up a boss with a force weapon, three queued techniques and fixed stat bonuses.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_changanheipao : EnemyBase
{
    public Enemy_changanheipao()
    {
        _identity = CharIdentity.Boss;
        // EW_wunian_hanbing opens and closes the order around one EW_miangmian3_forcehurt, as two
        // separate instances.
        AddOrderWugong(new EW_wunian_hanbing());
        AddOrderWugong(new EW_miangmian3_forcehurt());
        AddOrderWugong(new EW_wunian_hanbing());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 400;
        Sheet._speed_percent += 10;
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 80;
        Sheet._strike_grade *= 1.5f;
        Sheet._force_grade *= 1.5f;
    }
}

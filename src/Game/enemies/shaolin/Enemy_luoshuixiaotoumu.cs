/*
 * Sets up a blade fighter with the same two moves as Enemy_luoshuixiaoloulou, but with critical
 * and health bonuses in place of dodge.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_luoshuixiaotoumu : EnemyBase
{
    public Enemy_luoshuixiaotoumu()
    {
        AddOrderWugong(new EW_daofa());
        AddOrderWugong(new EW_lsbxiaoloulou_cold());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Blade);
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 50;
        Sheet._hp_percent += 50;
    }
}

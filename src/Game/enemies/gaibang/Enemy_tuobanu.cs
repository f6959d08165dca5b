/*
 * Sets up an elite sword fighter: the constructor fixes identity and moves, and Configure adjusts
 * Sheet after the base setup.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tuobanu : EnemyBase
{
    public Enemy_tuobanu()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_tuobanu_qixing());
        // Two entries of this move to one of EW_jianfa weight the list towards the special.
        AddOrderWugong(new EW_tuobanu_qixing());
        AddOrderWugong(new EW_jianfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._speed_percent += 10;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 200;
        Sheet._sword_grade *= 1.5f;
    }
}

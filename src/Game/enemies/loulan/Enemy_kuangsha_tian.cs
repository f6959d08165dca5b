/*
 * Sets up an elite sword fighter with two special moves before EW_jianfa, and a Configure that
 * doubles only the sword grade on top of health and critical bonuses.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_kuangsha_tian : EnemyBase
{
    public Enemy_kuangsha_tian()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_ksb_tian_atk());
        AddOrderWugong(new EW_ksb_tian_jue());
        AddOrderWugong(new EW_jianfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 100;
        Sheet._hp_percent += 200;
        Sheet._sword_grade *= 2;
    }
}

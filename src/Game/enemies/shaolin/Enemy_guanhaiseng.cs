/*
 * Sets up an elite palm fighter whose list holds its special move twice before EW_zhangfa.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_guanhaiseng : EnemyBase
{
    public Enemy_guanhaiseng()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_guanhai_xiangmo());
        AddOrderWugong(new EW_guanhai_xiangmo());
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._parry += 30;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 40;
        Sheet._hp_percent += 200;
        // Only physical defence is raised; force defence keeps the value that the earlier calls
        // left.
        Sheet._phy_defence_percent += 50;
        Sheet._strike_grade *= 1.5f;
        Sheet._force_grade *= 1.5f;
    }
}

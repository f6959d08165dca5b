/*
 * Sets up an elite sword fighter with three queued techniques and a large speed bonus.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_qinwangfugaoshou : EnemyBase
{
    public Enemy_qinwangfugaoshou()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_jianfa());
        // The same techniques as Enemy_daneianweigaoqiu, but here EW_jianfa comes before the two
        // EW_ll_youhufa_hurt entries instead of after them.
        AddOrderWugong(new EW_ll_youhufa_hurt());
        AddOrderWugong(new EW_ll_youhufa_hurt());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._hp_percent += 200;
        Sheet._parry += 40;
        Sheet._speed_percent += 50;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 30;
    }
}

/*
 * Builds an elite force-weapon enemy that opens its technique order with EW_zhangfa, followed by
 * the two litancao techniques.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_xuzhanglao : EnemyBase
{
    public Enemy_xuzhanglao()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_zhangfa());
        AddOrderWugong(new EW_litancao_stay());
        AddOrderWugong(new EW_litancao_stay_crit());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        // Strike and dodge grades rise here but not _force_grade, unlike in Enemy_shuiluohan and
        // Enemy_tuluohan, which carry the same weapon type.
        Sheet._strike_grade *= 1.5f;
        Sheet._dodge_grade *= 1.5f;
        Sheet._hp_percent += 200;
    }
}

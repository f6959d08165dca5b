/*
 * Sets up an elite that shares a technique and critical bonuses with Enemy_changanjiumenshiwei but
 * gains health and grades as well.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_changanjiumenshiweizhangqingdai : EnemyBase
{
    public Enemy_changanjiumenshiweizhangqingdai()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_jiumenshiwei_forcehurt());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 200;
        Sheet._crit_chance += 40;
        Sheet._crit_damage += 80;
        // Both grades grow by half, so 100 in each would become 150.
        Sheet._strike_grade *= 1.5f;
        Sheet._force_grade *= 1.5f;
    }
}

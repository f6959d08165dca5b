/*
 * Builds a pike boss: the constructor sets its identity, queues two techniques and registers a
 * start technique, and Configure then boosts the sheet that base.Configure leaves.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_xieruyi : EnemyBase
{
    public Enemy_xieruyi()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_gunfa());
        AddOrderWugong(new EW_xieruyi_all());
        AddStartWugong(new EW_xieruyi_stun());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._hp_percent += 400;
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 50;
        // Force and pike grades grow by half, so 200 becomes 300.
        Sheet._force_grade *= 1.5f;
        Sheet._pike_grade *= 1.5f;
    }
}

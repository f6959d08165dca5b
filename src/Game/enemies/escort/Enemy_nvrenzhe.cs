/*
 * Sets up a named sword boss that queues no technique in its constructor.
 */
using Game.Characters;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_nvrenzhe : EnemyBase
{
    public Enemy_nvrenzhe()
    {
        _identity = CharIdentity.Boss;
        _name = "女忍者";
        OwnPortrait();
    }

    public override void Configure(float level, float ratio)
    {
        // Still receives the real level, so the fixed equipment level below does not stop the base
        // setup from using it.
        base.Configure(level, ratio);
        SetEquipment(1f, EquipmentType.Weapon_Sword); // at equipment level 1 whatever the level
        Sheet._crit_chance += 20;
        Sheet._speed_percent += 30;
        Sheet._hp_percent += 100;
        Sheet._dodge_grade *= 1.5f;
    }
}

/*
 * Sets up a sword enemy with three queued techniques, keeping the identity it inherits.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_changanlvyiwei : EnemyBase
{
    public Enemy_changanlvyiwei()
    {
        AddOrderWugong(new EW_jianfa());
        // Sits between two separate EW_jianfa instances, so changing the order moves its turn.
        AddOrderWugong(new EW_ning_jinshe());
        AddOrderWugong(new EW_jianfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 20;
        Sheet._crit_damage += 50;
    }
}

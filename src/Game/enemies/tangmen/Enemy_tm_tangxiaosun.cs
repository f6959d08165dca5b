/*
 * Builds an elite anqi user whose order is set in Configure. Its anqi multiplier, 2.5, is the
 * largest of the four elite anqi users here; the other three get 2.
 */
using Game.Characters;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tm_tangxiaosun : EnemyBase
{
    public Enemy_tm_tangxiaosun() => _identity = CharIdentity.Elite;

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // Clears first and adds second, so the items go into an empty order.
        _activeWugongOrder.Clear();
        AddOrderAnqi(BattleUseItemType.Pilidan, 60);
        AddOrderAnqi(BattleUseItemType.Tangmenshanren, 60);
        AddOrderAnqi(BattleUseItemType.Zimubiao, 60);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 100;
        Sheet._hp_percent += 200;
        Sheet._anqi_grade *= 2.5f;
        Sheet._force_grade *= 2;
        Sheet._anqi_crit_chance += 50;
    }
}

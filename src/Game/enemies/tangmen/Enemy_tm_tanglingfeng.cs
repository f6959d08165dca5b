/*
 * Builds an elite enemy that queues anqi items and no technique. The constructor sets the
 * identity; Configure fills the order and boosts the sheet.
 */
using Game.Characters;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tm_tanglingfeng : EnemyBase
{
    public Enemy_tm_tanglingfeng() => _identity = CharIdentity.Elite;

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // Without this, any entries left in the order after base.Configure would stay ahead of the
        // three items.
        _activeWugongOrder.Clear();
        AddOrderAnqi(BattleUseItemType.Cuigongsanyebiao, 30);
        AddOrderAnqi(BattleUseItemType.Yuenvzhen, 30);
        AddOrderAnqi(BattleUseItemType.Xuanfengbiao, 30);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 10;
        Sheet._crit_damage += 60;
        Sheet._hp_percent += 200;
        Sheet._speed_percent += 40;
        Sheet._anqi_grade *= 2;
        Sheet._anqi_crit_chance += 20;
    }
}

/*
 * Builds an elite anqi user that carries a sword, whereas the other anqi users here take
 * Weapon_Force. Configure replaces the order and then boosts the sheet.
 */
using Game.Characters;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tm_tangxuanyi : EnemyBase
{
    public Enemy_tm_tangxuanyi() => _identity = CharIdentity.Elite;

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // Whatever the order held up to this point is discarded; only the three items below are
        // added again.
        _activeWugongOrder.Clear();
        AddOrderAnqi(BattleUseItemType.Tangmenyanjiachong, 40);
        AddOrderAnqi(BattleUseItemType.Tianjingbingpo, 40);
        AddOrderAnqi(BattleUseItemType.Shengsifu, 40);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 80;
        Sheet._hp_percent += 200;
        Sheet._speed_percent += 20;
        Sheet._dodge_percent += 40;
        Sheet._anqi_grade *= 2;
        Sheet._anqi_crit_chance += 30;
    }
}

/*
 * Builds a boss whose order is three anqi items followed by one technique; Configure assembles it
 * after base.Configure and then raises force, anqi and crit values.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tm_tanghanjun : EnemyBase
{
    public Enemy_tm_tanghanjun() => _identity = CharIdentity.Boss;

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // Must stay ahead of the adds below, since a later Clear would remove what they put in
        // this list.
        _activeWugongOrder.Clear();
        AddOrderAnqi(BattleUseItemType.Cuimofeisuo, 60);
        AddOrderAnqi(BattleUseItemType.Emeici, 60);
        AddOrderAnqi(BattleUseItemType.Huangjinsuo, 60);
        AddOrderWugong(new EW_ll_renyao_poison());
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 120;
        Sheet._hp_percent += 400;
        Sheet._speed_percent += 20;
        Sheet._force_grade *= 2.5f;
        // Scaled like the force grade, so 100 becomes 250.
        Sheet._anqi_grade *= 2.5f;
        Sheet._anqi_crit_chance += 50;
    }
}

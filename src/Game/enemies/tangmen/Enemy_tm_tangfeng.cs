/*
 * Builds a boss that mixes techniques with anqi items. The constructor sets only the identity, so
 * Configure must run before the enemy has the actions listed here.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tm_tangfeng : EnemyBase
{
    public Enemy_tm_tangfeng() => _identity = CharIdentity.Boss;

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // Empties the order once base.Configure is done, so the entries added below do not queue
        // up behind older ones.
        _activeWugongOrder.Clear();
        AddStartWugong(new EW_manmiao_shanxian());
        AddOrderWugong(new EW_ll_renyao_poison());
        AddOrderAnqi(BattleUseItemType.Bingxinxueposhi, 100);
        AddOrderAnqi(BattleUseItemType.Shengsifu, 100);
        AddOrderAnqi(BattleUseItemType.Kongqueling, 100);
        // Added after the items so that it closes the order: EW_ll_renyao_poison, three items,
        // then this.
        AddOrderWugong(new EW_lg_boss_fuhuo());
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 150;
        Sheet._hp_percent += 800;
        Sheet._speed_percent += 50;
        Sheet._force_grade *= 3;
        Sheet._anqi_grade *= 3;
        Sheet._anqi_crit_chance += 50;
    }
}

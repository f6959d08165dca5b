/*
 * Builds a boss whose order holds anqi items instead of techniques. The constructor sets only the
 * identity; Configure does the rest, rebuilding the order after base.Configure and then boosting
 * the sheet.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_shuyuanershixiongmuqingliu : EnemyBase
{
    public Enemy_shuyuanershixiongmuqingliu() => _identity = CharIdentity.Boss;

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // Drops whatever is in the order once base.Configure has run; clearing after the adds
        // below would discard the entries they put there.
        _activeWugongOrder.Clear();
        AddStartWugong(new EW_liangzhanglao_speed());
        AddOrderAnqi(BattleUseItemType.Bingxinxueposhi, 80);
        AddOrderAnqi(BattleUseItemType.Shengsifu, 80);
        AddOrderAnqi(BattleUseItemType.Kongqueling, 80);
        AddOrderAnqi(BattleUseItemType.Cuigongyueguangbiao, 80);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 10000;
        Sheet._speed_percent += 70;
        Sheet._force_grade *= 3;
        Sheet._anqi_grade *= 4;
        Sheet._anqi_crit_chance += 50;
        Sheet._anqi_ignore_dodge += 50;
        Sheet._anqi_2_times += 50;
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 200;
        // level is a float, so the quotient keeps its fraction: level 50 adds 0.5 and level 120
        // adds 1.2 to each of these four reductions.
        Sheet._reduce_strike_damage += level / 100;
        Sheet._reduce_sword_damage += level / 100;
        Sheet._reduce_pike_damage += level / 100;
        Sheet._anqi_reduce_damage += level / 100;
        Sheet._reduce_all_debuff += 6;
    }
}

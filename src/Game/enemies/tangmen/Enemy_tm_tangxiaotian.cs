/*
 * Builds a boss with EW_liangzhanglao_speed as its start technique and three anqi items as its
 * order, both registered in Configure because the constructor sets only the identity.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tm_tangxiaotian : EnemyBase
{
    public Enemy_tm_tangxiaotian() => _identity = CharIdentity.Boss;

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // Comes before AddStartWugong and the item adds, so it cannot remove anything they
        // register.
        _activeWugongOrder.Clear();
        AddStartWugong(new EW_liangzhanglao_speed());
        AddOrderAnqi(BattleUseItemType.Bingxinxueposhi, 80);
        AddOrderAnqi(BattleUseItemType.Cuigongyueguangbiao, 80);
        AddOrderAnqi(BattleUseItemType.Kongqueling, 80);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 50;
        Sheet._crit_damage += 120;
        Sheet._hp_percent += 400;
        Sheet._dodge_percent += 50;
        // Force and anqi grades both triple: 100 becomes 300.
        Sheet._force_grade *= 3;
        Sheet._anqi_grade *= 3;
        Sheet._anqi_crit_chance += 50;
    }
}

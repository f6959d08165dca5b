/*
 * Sets up a boss that alternates battle-use items with techniques. The constructor queues the
 * actions, and Configure later lays this boss's numbers over the shared base setup.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_chenjian_beiyiguang : EnemyBase
{
    public Enemy_chenjian_beiyiguang()
    {
        _identity = CharIdentity.Boss;
        // Items and techniques take turns, with an item entry at both ends of the sequence.
        AddOrderAnqi(BattleUseItemType.Cuigongyueguangbiao, 30);
        AddOrderWugong(new EW_chenjian_zhumu());
        AddOrderAnqi(BattleUseItemType.Yuenvzhen, 30);
        AddOrderWugong(new EW_chenjian_jingchen());
        AddOrderAnqi(BattleUseItemType.Cuigongyueguangbiao, 30);
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        // Grades are multiplied, so a grade of 10 becomes 41 while a grade of 0 stays 0.
        Sheet._force_grade *= 4.1f;
        Sheet._strike_grade *= 4;
        Sheet._hp_percent += 16000;
        Sheet._speed_percent += 85;
        Sheet._anqi_grade *= 4;
        Sheet._crit_chance += 15;
        Sheet._crit_damage += 360;
        Sheet._reduce_force_damage += 20;
        Sheet._rate_percent += 200;
        Sheet._reduce_all_debuff += 2;
        Sheet._enhance_heal += 30;
        Sheet._anqi_crit_chance += 20;
        Sheet._anqi_add_damage += 40;
        // Plain assignment, unlike the additions above, so any value held before is discarded.
        Sheet._increase_all_debuff = 1;
    }
}

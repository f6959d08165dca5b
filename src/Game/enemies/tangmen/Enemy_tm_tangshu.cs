/*
 * Builds an elite enemy that acts through three anqi items and gains speed and dodge as well as
 * anqi strength; Configure prepares both the order and the sheet.
 */
using Game.Characters;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tm_tangshu : EnemyBase
{
    public Enemy_tm_tangshu() => _identity = CharIdentity.Elite;

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        // Runs after base.Configure so that nothing that call left in the order remains beside the
        // items below.
        _activeWugongOrder.Clear();
        AddOrderAnqi(BattleUseItemType.Biruishexinbiao, 40);
        AddOrderAnqi(BattleUseItemType.Liniaozhuifengbiao, 40);
        AddOrderAnqi(BattleUseItemType.Tangmenshanren, 40);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 60;
        Sheet._hp_percent += 200;
        Sheet._speed_percent += 40;
        Sheet._dodge_percent += 40;
        Sheet._anqi_grade *= 2;
        Sheet._anqi_crit_chance += 30;
    }
}

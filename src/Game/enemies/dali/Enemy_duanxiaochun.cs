/*
 * Sets up an elite sword user that places one battle-use item between two techniques. Configure
 * adds its bonuses over the base setup.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using BattleUseItemType = Game.State.BattleUseItem.BattleUseItemType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_duanxiaochun : EnemyBase
{
    public Enemy_duanxiaochun()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_jianfa());
        AddOrderAnqi(BattleUseItemType.Xuanminpiliqiu, 60);
        AddOrderWugong(new EW_duan_duanjia());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 10;
        Sheet._crit_damage += 60;
        Sheet._hp_percent += 200;
        // Only the sword grade is scaled; the force grade stays as the base and equipment steps
        // leave it.
        Sheet._sword_grade *= 2;
        Sheet._speed_percent += 40;
    }
}

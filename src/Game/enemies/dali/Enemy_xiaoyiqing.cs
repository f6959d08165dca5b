/*
 * Sets up an elite sword user whose order begins and ends with luoying. Configure adds speed and
 * dodge to the base setup.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_xiaoyiqing : EnemyBase
{
    public Enemy_xiaoyiqing()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_xiao_luoying());
        AddOrderWugong(new EW_xiao_tianluo());
        AddOrderWugong(new EW_jianfa());
        AddOrderWugong(new EW_xiao_luoying());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 60;
        Sheet._hp_percent += 200;
        Sheet._sword_grade *= 1.5f;
        Sheet._speed_percent += 40;
        // Speed and dodge each gain 40 points, twice what Enemy_ninggongzi receives in the same
        // fields.
        Sheet._dodge_percent += 40;
    }
}

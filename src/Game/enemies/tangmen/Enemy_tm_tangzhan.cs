/*
 * Builds an elite pike enemy with EW_gunfa between two EW_zhufaxin_fuhu entries and, like
 * Enemy_xieruyi, EW_xieruyi_stun as its start technique; the bonuses wait until Configure.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_tm_tangzhan : EnemyBase
{
    public Enemy_tm_tangzhan()
    {
        _identity = CharIdentity.Elite;
        AddOrderWugong(new EW_zhufaxin_fuhu());
        AddOrderWugong(new EW_gunfa());
        AddOrderWugong(new EW_zhufaxin_fuhu());
        AddStartWugong(new EW_xieruyi_stun());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Pike);
        Sheet._crit_chance += 30;
        Sheet._crit_damage += 60;
        Sheet._hp_percent += 200;
        Sheet._speed_percent += 20;
        // The only grade scaled here; _force_grade gets no multiplier, unlike in Enemy_xieruyi.
        Sheet._pike_grade *= 2;
    }
}

/*
 * Builds a force-weapon boss whose order mixes status techniques with group buffs and ends on
 * EW_lg_boss_fuhuo; Configure adds fixed bonuses and level-based reductions.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_shuyuansanshijieyuqin : EnemyBase
{
    public Enemy_shuyuansanshijieyuqin()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_3_stun());
        // This entry and the next target Friend_all, while EW_3_stun before them and EW_3_stay
        // after them target Enemy_all.
        AddOrderWugong(new EW_3_buff_hp());
        AddOrderWugong(new EW_3_buff_atk());
        AddOrderWugong(new EW_3_stay());
        AddOrderWugong(new EW_lg_boss_fuhuo());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Force);
        Sheet._hp_percent += 10000;
        Sheet._speed_percent += 60;
        Sheet._force_grade *= 3;
        Sheet._strike_grade *= 3;
        Sheet._crit_chance += 60;
        Sheet._crit_damage += 200;
        // At level 60 this and the sword reduction each gain 0.6.
        Sheet._reduce_strike_damage += level / 100;
        Sheet._reduce_sword_damage += level / 100;
        Sheet._reduce_all_debuff += 6;
    }
}

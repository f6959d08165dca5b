/*
 * Sets up a sword boss with three queued techniques, combining fixed bonuses with one that grows
 * with level.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_zhuangzhu : EnemyBase
{
    public Enemy_zhuangzhu()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_muqiubai_hurt_force());
        AddOrderWugong(new EW_jianfa());
        AddOrderWugong(new EW_muqiubai_nododge());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
        Sheet._hp_percent += 400;
        Sheet._force_grade *= 1.5f;
        Sheet._sword_grade *= 1.5f;
        Sheet._reduce_damage += 50;
        // At level 200 this adds 0.5; the general reduction above is a separate field and gains 50
        // at every level.
        Sheet._reduce_sword_damage += level / 400;
        Sheet._reduce_all_debuff += 1;
        Sheet._thorn_res += 20;
    }
}

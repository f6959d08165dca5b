/*
 * Builds a sword boss with EW_gongfeng_stay queued between two EW_jianfa entries. Configure only
 * picks the weapon and, unlike the other shuyuan bosses here, makes no direct change to the sheet.
 */
using Game.Characters;
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

public class Enemy_shuyuanjiushimeiruanqingwu : EnemyBase
{
    public Enemy_shuyuanjiushimeiruanqingwu()
    {
        _identity = CharIdentity.Boss;
        AddOrderWugong(new EW_jianfa());
        AddOrderWugong(new EW_gongfeng_stay());
        AddOrderWugong(new EW_jianfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        SetEquipment(level, EquipmentType.Weapon_Sword);
    }
}

/*
 * Defines a locked pike hero, with constants set at each build and a kit that BuildKit learns and
 * equips on InitOnce.
 */
using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 7, 王小闲.</summary>
public sealed class Hero_wangxiaoxian : HeroBase
{
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenGunFa", 20, MaxLevel: 50),
        new("DaGouBangFa", 20, Slot: 0),
        new("XiaoYaoYou", 20, Slot: 4),
        new("JiBenZhangFa"),
        new("JiBenQingGong", 20),
    };

    public Hero_wangxiaoxian()
    {
        // HeroPurchase.TryBuy takes this price from the diamonds: a balance of 1200 leaves 200,
        // while 999 is refused and stays untouched.
        SetLockedHero(7, price: 1000);
        SetLooks(Weapon_Pike, WugongType.Normal | WugongType.Pike, "西湖场景", "王小闲");
        AddTrait(Pike_grade_percent, 20);
        AddTrait(Add_ep_with_crit, 1);
    }

    public override void InitOnce() => BuildKit(s_kit);
}

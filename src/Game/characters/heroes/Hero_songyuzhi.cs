/*
 * Supplies a locked sword hero's constants and starting techniques to the shared setup methods of
 * HeroBase.
 */
using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 9, 寇佟.</summary>
public sealed class Hero_songyuzhi : HeroBase
{
    /// <summary>
    /// The kit is applied once per save slot, so an edit here does not reach a slot that already
    /// holds the hero.
    /// </summary>
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenJianFa", MaxLevel: 50),
        new("TianLongJian", Slot: 0),
        new("BuDongShenGong", Slot: 1),
        new("JiBenZhangFa"),
        new("JiBenQingGong"),
    };

    public Hero_songyuzhi()
    {
        SetLockedHero(9, price: 500);
        SetLooks(Weapon_Sword, WugongType.Normal | WugongType.Sword, "西湖场景", "女武将");
        AddTrait(Reduce_damage, 30);
        AddTrait(All_def_percent, 30);
    }

    public override void InitOnce() => BuildKit(s_kit);
}

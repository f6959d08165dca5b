/*
 * Defines a locked blade hero with a starting kit and the class name of the ally that stands for
 * it on the map.
 */
using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 8, 夏红妆. Travels the map as the ally NPC_gongzhu while locked.</summary>
public sealed class Hero_xiahongzhuang : HeroBase
{
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenDaoFa", 30, MaxLevel: 50),
        new("YuYiDao", 30, Slot: 0),
        new("YuLuoShu", 30, Slot: 1),
        new("JiBenZhangFa"),
        new("JiBenQingGong", 30, MaxLevel: 50),
    };

    public Hero_xiahongzhuang()
    {
        SetLockedHero(8, price: 500);
        // A technique needs to share just one flag with this mask, so either Normal or Blade
        // passes the kind check in FitsWugongSlot and CanLearnWugong.
        SetLooks(Weapon_Blade, WugongType.Normal | WugongType.Blade, "西湖场景", "夏红妆");
        AddTrait(Blade_grade_percent, 20);
        AddTrait(Add_damage_low_hp_taget, 100);
    }

    public override void InitOnce() => BuildKit(s_kit);

    public override string GetFriendName() => "NPC_gongzhu";
}

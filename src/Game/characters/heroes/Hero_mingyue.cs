/*
 * Defines a locked sword hero: the constructor sets the constants at every build, and InitOnce
 * hands the static kit to BuildKit, which creates and equips the techniques.
 */
using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 2, 明月.</summary>
public sealed class Hero_mingyue : HeroBase
{
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenJianFa"),
        new("JiFengCi", Slot: 0),
        new("GuiYuanJianFa", Slot: 1),
        new("JiBenZhangFa"),
        new("JiBenQingGong"),
    };

    public Hero_mingyue()
    {
        // A price of 0 passes HeroPurchase.Refusal whenever the diamond balance is not negative.
        SetLockedHero(2, price: 0);
        SetLooks(Weapon_Sword, WugongType.Normal | WugongType.Sword, "西湖场景", "明月");
        AddTrait(Rate_percent, 20);
        AddTrait(Sword_grade_percent, 20);
    }

    public override void InitOnce() => BuildKit(s_kit);
}

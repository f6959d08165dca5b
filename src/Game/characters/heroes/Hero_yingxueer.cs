/*
 * Holds a hero's fixed data, with identity, looks and traits applied on construction and the
 * technique table handed to BuildKit by InitOnce.
 */
using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 1, 应雪儿.</summary>
public sealed class Hero_yingxueer : HeroBase
{
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenZhangFa"),
        new("LanHuaFuXueShou", Slot: 0),
        new("ZhiLiaoShu", Slot: 1),
        new("JiBenQingGong"),
    };

    public Hero_yingxueer()
    {
        SetLockedHero(1, price: 0);
        SetLooks(Weapon_Force, WugongType.Normal | WugongType.Strike, "初入江湖", "应雪儿");
        AddTrait(Lucky, 20);
        AddTrait(Enhance_heal, 50);
    }

    /// <summary>
    /// Leaves withWeapon at its default, whereas the main hero passes false.
    /// </summary>
    public override void InitOnce() => BuildKit(s_kit);
}

/*
 * Defines a locked blade hero through constructor constants and a static kit that InitOnce passes
 * to BuildKit.
 */
using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 10, 唐碧瑶.</summary>
public sealed class Hero_tangbiyao : HeroBase
{
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenDaoFa", MaxLevel: 50),
        new("DuBaoShu", Slot: 0),
        new("BaoYuLiHua", Slot: 1),
        new("JiBenZhangFa"),
        new("JiBenQingGong"),
    };

    public Hero_tangbiyao()
    {
        SetLockedHero(10, price: 600);
        // The two names can match because the background is looked up in HeroBackground/ and the
        // other pictures in HeroFrame/, HeroShadow/ and HeroHead/.
        SetLooks(Weapon_Blade, WugongType.Normal | WugongType.Blade, "唐碧瑶", "唐碧瑶");
        AddTrait(Anqi_grade_percent, 20);
        AddTrait(Dodge_grade_percent, 20);
    }

    public override void InitOnce() => BuildKit(s_kit);
}

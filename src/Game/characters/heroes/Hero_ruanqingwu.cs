/*
 * Describes a locked hero whose price, masks and traits are set at every build, while its kit is
 * applied only through InitOnce.
 */
using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 12, 阮轻舞.</summary>
public sealed class Hero_ruanqingwu : HeroBase
{
    /// <summary>
    /// BuildKit equips by the Slot given here without asking FitsWugongSlot, so entries must
    /// themselves keep active skills in 0 to 3 and the others from 4.
    /// </summary>
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenZhangFa", 70, MaxLevel: 90),
        new("QingYunBiYue", 20, Slot: 1),
        new("LiuGuangHuiXue", 20, Slot: 4),
        new("ShenGuangLiHe", 20, Slot: 0),
        new("JiBenQingGong", 50, MaxLevel: 70),
    };

    public Hero_ruanqingwu()
    {
        SetLockedHero(12, price: 900);
        SetLooks(Weapon_Force, WugongType.Normal | WugongType.Strike, "西湖场景", "阮轻舞");
        AddTrait(Force_grade_percent_ruan, 20);
        AddTrait(Add_mp_ratio, 40);
    }

    public override void InitOnce() => BuildKit(s_kit);
}

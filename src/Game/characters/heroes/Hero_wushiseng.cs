/*
 * Defines a locked hero of the strike kind from constructor constants and a small kit applied by
 * InitOnce.
 */
using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 4, 悟石僧.</summary>
public sealed class Hero_wushiseng : HeroBase
{
    /// <summary>
    /// Entries without a Slot are learned but not equipped, and an omitted level means 0; BuildKit
    /// creates new techniques from these records, so the list can be static.
    /// </summary>
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenZhangFa", MaxLevel: 50),
        new("XiangMoZhangFa", Slot: 0),
        new("FoGuangPuZhao", Slot: 1),
        new("JiBenQingGong"),
    };

    public Hero_wushiseng()
    {
        SetLockedHero(4, price: 500);
        SetLooks(Weapon_Force, WugongType.Normal | WugongType.Strike, "西湖场景", "武僧拳");
        AddTrait(Force_grade_percent, 20);
        AddTrait(Strike_grade_percent, 20);
    }

    public override void InitOnce() => BuildKit(s_kit);
}

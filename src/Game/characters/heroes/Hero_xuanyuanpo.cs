/*
 * Defines one hero in two stages: the constructor fixes its index, price, looks and traits, and
 * InitOnce later builds its techniques from the static table.
 */
using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 6, 夏侯.</summary>
public sealed class Hero_xuanyuanpo : HeroBase
{
    /// <summary>
    /// Techniques are named by string, so a misspelt name still compiles; Slot is given only where
    /// an entry sets one.
    /// </summary>
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenDaoFa", MaxLevel: 50),
        new("BaWangDaoFa", Slot: 0),
        new("ZhanYi", Slot: 4),
        new("JiBenZhangFa"),
        new("JiBenQingGong"),
    };

    public Hero_xuanyuanpo()
    {
        SetLockedHero(6, price: 500);
        SetLooks(Weapon_Blade, WugongType.Normal | WugongType.Blade, "西湖场景", "夏侯");
        AddTrait(Hp_percent, 40);
        AddTrait(Crit_chance, 20);
    }

    public override void InitOnce() => BuildKit(s_kit);
}

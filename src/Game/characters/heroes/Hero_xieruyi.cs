/*
 * Defines a locked pike hero with its own affection goal and map ally, and a kit that BuildKit
 * applies on InitOnce.
 */
using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 3, 谢如意. Needs 75 affection. Travels the map as the ally Friend_xieruyi while locked.</summary>
public sealed class Hero_xieruyi : HeroBase
{
    /// <summary>
    /// BuildKit sets the level before the cap, so the first entry goes to 20 and then gets the
    /// limit 50; slot 4 is the first for techniques without an active skill.
    /// </summary>
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenGunFa", 20, MaxLevel: 50),
        new("YeChaGun", 20, Slot: 0),
        new("XianRenZhiLu", 20, Slot: 4),
        new("JiBenZhangFa"),
        new("JiBenQingGong", 20),
    };

    public Hero_xieruyi()
    {
        SetLockedHero(3, price: 500, maxlike: 75);
        SetLooks(Weapon_Pike, WugongType.Normal | WugongType.Pike, "西湖场景", "谢如意");
        AddTrait(Crit_chance, 20);
        AddTrait(Add_damage_debuff_target, 30);
    }

    public override void InitOnce() => BuildKit(s_kit);

    public override string GetFriendName() => "Friend_xieruyi";
}

/*
 * Sets up a locked sword hero with its own affection goal and ally name in place of the base
 * defaults, and a kit that InitOnce turns into learned techniques through BuildKit.
 */
using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 5, 彭紫烟. Needs only 25 affection. Travels the map as the ally NPC_ziyan while locked.</summary>
public sealed class Hero_pengziyan : HeroBase
{
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenJianFa", 10, MaxLevel: 50),
        new("TianYuQiJian", 10, Slot: 0),
        new("ChunFengHuaYu", 10, Slot: 1),
        new("JiBenZhangFa"),
        new("JiBenQingGong", 10),
    };

    public Hero_pengziyan()
    {
        // AddLike compares the running total with this goal: 20 plus 5 returns true, a total of 24
        // still false.
        SetLockedHero(5, price: 500, maxlike: 25);
        SetLooks(Weapon_Sword, WugongType.Normal | WugongType.Sword, "西湖场景", "彭紫烟");
        AddTrait(Increase_debuff, 2);
        AddTrait(Reduce_debuff, 2);
    }

    public override void InitOnce() => BuildKit(s_kit);

    public override string GetFriendName() => "NPC_ziyan";
}

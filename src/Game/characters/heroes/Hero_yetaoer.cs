/*
 * Describes a pike hero as data: construction sets index, price, looks and traits, while the
 * technique table is used only when InitOnce runs.
 */
using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 11, 叶桃儿.</summary>
public sealed class Hero_yetaoer : HeroBase
{
    /// <summary>
    /// Four entries pass 20 as the second argument; JiBenZhangFa omits it and so takes the
    /// parameter's default.
    /// </summary>
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenGunFa_all", 20, MaxLevel: 50),
        new("YangGuanSanDie", 20, Slot: 0),
        new("KongLingGunFa", 20, Slot: 1),
        new("JiBenZhangFa"),
        new("JiBenQingGong", 20),
    };

    public Hero_yetaoer()
    {
        SetLockedHero(11, price: 800);
        SetLooks(Weapon_Pike, WugongType.Normal | WugongType.Pike, "西湖场景", "叶桃儿");
        AddTrait(TogetherPercent, 40);
        AddTrait(Add_ep_when_together, 1);
    }

    public override void InitOnce() => BuildKit(s_kit);
}

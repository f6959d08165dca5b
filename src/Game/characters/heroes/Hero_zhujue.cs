using static Game.Characters.CharacterSkill.SkillType;
using static Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Characters;

/// <summary>Hero 0, the main hero: won from the start, in party position 0, never on sale; any weapon, any technique.</summary>
public sealed class Hero_zhujue : HeroBase
{
    private static readonly KitWugong[] s_kit =
    {
        new("JiBenZhangFa"),
        new("JiBenDaoFa"),
        new("JiBenGunFa"),
        new("JiBenJianFa"),
        new("JiBenQingGong"),
    };

    public Hero_zhujue()
    {
        _identity = CharIdentity.MainHero;
        _char_index = 0;
        _battlePositionIndex = 0;
        SetLooks(Weapon, WugongType.All, "主角底图", "主角");
        AddTrait(Speed_percent, 20);
        AddTrait(Book_grade_percent, 40);
        _isLockedForStore = true;
    }

    public override void InitOnce() => BuildKit(s_kit, withWeapon: false);
}

using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>浑元五行功: lowers the weapon damage taken while equipped.</summary>
public class HunYanWuXingGong : Wugong_other
{
    public HunYanWuXingGong()
    {
        _iconName = "浑元五行功";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Reduce_weapon_damage, 4f);
    }
}

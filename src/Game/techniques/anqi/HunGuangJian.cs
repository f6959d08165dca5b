using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>浑光箭: raises the hidden weapons' critical chance while equipped.</summary>
public class HunGuangJian : Wugong_anqi
{
    public HunGuangJian()
    {
        _iconName = "暗器_浑光箭";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Anqi_crit_chance, 5f);
    }
}

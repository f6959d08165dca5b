using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>含沙射影: hidden weapons may ignore dodging while equipped.</summary>
public class HanShaSheYing : Wugong_anqi
{
    public HanShaSheYing()
    {
        _iconName = "暗器_含沙射影";
        _star = 2;
        ConfigureGlobalPassive();
        AddPassive(PType.Anqi_ignore_dodge, 12.5f);
    }
}

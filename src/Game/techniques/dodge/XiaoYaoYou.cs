using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>逍遥游: raises the hit rating while equipped.</summary>
public class XiaoYaoYou : Wugong_dodge
{
    public XiaoYaoYou()
    {
        _iconName = "逍遥游";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Rate_percent, 3f);
    }
}

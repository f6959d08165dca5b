using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>洗髓经: raises the health maximum while equipped.</summary>
public class XiSuiJing : Wugong_force
{
    public XiSuiJing()
    {
        _iconName = "洗髓经";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Hp_percent, 5f);
    }
}

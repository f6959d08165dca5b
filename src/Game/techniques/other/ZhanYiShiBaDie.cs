using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>沾衣十八跌: raises the dodge rating while equipped.</summary>
public class ZhanYiShiBaDie : Wugong_other
{
    public ZhanYiShiBaDie()
    {
        _iconName = "沾衣十八跌";
        _star = 2;
        ConfigureGlobalPassive();
        AddPassive(PType.Dodge_percent, 2f);
    }
}

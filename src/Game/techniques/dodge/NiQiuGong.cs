using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>泥鳅功: raises the dodge rating while equipped.</summary>
public class NiQiuGong : Wugong_dodge
{
    public NiQiuGong()
    {
        _iconName = "泥鳅功";
        _star = 1;
        ConfigureGlobalPassive();
        AddPassive(PType.Dodge_percent, 2f);
    }
}

using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>金雁功: raises the hit rating while equipped.</summary>
public class JinYanGong : Wugong_dodge
{
    public JinYanGong()
    {
        _iconName = "金雁功";
        _star = 1;
        ConfigureGlobalPassive();
        AddPassive(PType.Rate_percent, 2f);
    }
}

using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>先天功: raises the critical chance while equipped.</summary>
public class XianTianGong : Wugong_force
{
    public XianTianGong()
    {
        _iconName = "先天功";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Crit_chance, 2.5f);
    }
}

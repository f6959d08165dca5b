using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>凌波微步: raises the dodge rating while equipped.</summary>
public class LinBoWeiBu : Wugong_dodge
{
    public LinBoWeiBu()
    {
        _iconName = "凌波微步";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Dodge_percent, 4f);
    }
}

using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>沧海琴诀: gains qi on a kill while equipped.</summary>
public class CangHaiQinJue : Wugong_force
{
    public CangHaiQinJue()
    {
        _iconName = "沧海琴诀";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Add_ep_when_kill, 12.5f);
    }
}

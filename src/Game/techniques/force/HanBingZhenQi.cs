using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>寒冰真气: chills the foes it hits while equipped.</summary>
public class HanBingZhenQi : Wugong_force
{
    public HanBingZhenQi()
    {
        _iconName = "寒冰真气";
        _star = 2;
        ConfigureGlobalPassive();
        AddPassive(PType.Cold_infect, 10f);
    }
}

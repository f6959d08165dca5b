using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>易筋经: raises the inner-force maximum while equipped.</summary>
public class YiJinJing : Wugong_force
{
    public YiJinJing()
    {
        _iconName = "易筋经";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Mp_percent, 5f);
    }
}

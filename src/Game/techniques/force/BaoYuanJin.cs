using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>抱元劲: raises the inner-force maximum while equipped.</summary>
public class BaoYuanJin : Wugong_force
{
    public BaoYuanJin()
    {
        _iconName = "抱元劲";
        _star = 1;
        ConfigureGlobalPassive();
        AddPassive(PType.Mp_percent, 1.5f);
    }
}

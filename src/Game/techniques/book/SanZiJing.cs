using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>三字经: raises the health maximum while equipped.</summary>
public class SanZiJing : Wugong_book
{
    public SanZiJing()
    {
        _iconName = "三字经";
        _star = 1;
        ConfigureGlobalPassive();
        AddPassive(PType.Hp_percent, 1.5f);
    }
}

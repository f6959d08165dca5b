using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>易经: raises the health maximum while equipped; a grant raises it in proportion.</summary>
public class YiJing : Wugong_book
{
    public YiJing()
    {
        _iconName = "书_易经";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Hp_percent, 4f);
        ScaleOwnPassivesWithExpand();
    }
}

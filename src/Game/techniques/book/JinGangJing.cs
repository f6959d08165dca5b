using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>金刚经: raises inner-force defence while equipped; a grant raises it in proportion.</summary>
public class JinGangJing : Wugong_book
{
    public JinGangJing()
    {
        _iconName = "书_金刚经";
        _star = 2;
        ConfigureGlobalPassive();
        AddPassive(PType.Force_defence_percent, 3f);
        ScaleOwnPassivesWithExpand();
    }
}

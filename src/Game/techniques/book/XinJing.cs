using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>心经: raises luck while equipped; a grant raises it in proportion.</summary>
public class XinJing : Wugong_book
{
    public XinJing()
    {
        _iconName = "书_心经";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Lucky, 100f);
        ScaleOwnPassivesWithExpand();
    }
}

using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>道德经: raises the fame gained while equipped; a grant raises it in proportion.</summary>
public class DaoDeJing : Wugong_book
{
    public DaoDeJing()
    {
        _iconName = "道德经";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Shengwang, 10f);
        ScaleOwnPassivesWithExpand();
    }
}

using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>千字文: raises the gold gained while equipped; a grant raises it in proportion.</summary>
public class QianZiWen : Wugong_book
{
    public QianZiWen()
    {
        _iconName = "千字文";
        _star = 2;
        ConfigureGlobalPassive();
        AddPassive(PType.Gold, 3f);
        ScaleOwnPassivesWithExpand();
    }
}

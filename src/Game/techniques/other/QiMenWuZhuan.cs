using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>奇门五转: resists critical hits while equipped; a grant raises it in proportion.</summary>
public class QiMenWuZhuan : Wugong_other
{
    public QiMenWuZhuan()
    {
        _iconName = "奇门五转";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Crit_res, 2f);
        ScaleOwnPassivesWithExpand();
    }
}

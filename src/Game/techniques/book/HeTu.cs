using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>河图: restores health when hit while equipped; a grant raises it in proportion.</summary>
public class HeTu : Wugong_book
{
    public HeTu()
    {
        _iconName = "书_河图";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Hp_restore_onhit, 0.5f);
        ScaleOwnPassivesWithExpand();
    }
}

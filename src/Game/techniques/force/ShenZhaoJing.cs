using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>神照经: restores health every turn while equipped; a grant raises it in proportion.</summary>
public class ShenZhaoJing : Wugong_force
{
    public ShenZhaoJing()
    {
        _iconName = "神照经";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Hp_restore, 0.5f);
        ScaleOwnPassivesWithExpand();
    }
}

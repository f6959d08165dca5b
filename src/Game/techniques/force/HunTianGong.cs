using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>混天功: raises critical damage while equipped; an equipment grant raises it in proportion.</summary>
public class HunTianGong : Wugong_force
{
    public HunTianGong()
    {
        _iconName = "混天功";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Crit_damage, 5f);
        ScaleOwnPassivesWithExpand();
    }
}

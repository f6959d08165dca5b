using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>达摩禅杖: a manual with no skill to cast; equipped, it strengthens every pike technique.</summary>
public class DaMoChanZhang : Wugong_pike
{
    public DaMoChanZhang()
    {
        _iconName = "达摩禅杖";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Enhance_pike, 5f);
    }
}

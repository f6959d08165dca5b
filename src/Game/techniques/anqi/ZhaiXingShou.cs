using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>摘星手: lowers the hidden-weapon damage taken while equipped; a grant raises it in proportion.</summary>
public class ZhaiXingShou : Wugong_anqi
{
    public ZhaiXingShou()
    {
        _iconName = "暗器_摘星手";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Anqi_Reduce_damage, 5f);
        ScaleOwnPassivesWithExpand();
    }
}

using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>狂风迅雷功: raises the parry chance while equipped.</summary>
public class KuangFengXunLeiGong : Wugong_other
{
    public KuangFengXunLeiGong()
    {
        _iconName = "狂风迅雷功";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Parry, 3f);
    }
}

using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>追星赶月: a hidden weapon may fly twice while equipped.</summary>
public class ZhuiXingGanYue : Wugong_anqi
{
    public ZhuiXingGanYue()
    {
        _iconName = "暗器_追星赶月";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Anqi_2_times, 8f);
    }
}

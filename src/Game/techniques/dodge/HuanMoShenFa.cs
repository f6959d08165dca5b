using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>幻魔身法: gains qi on a dodge while equipped.</summary>
public class HuanMoShenFa : Wugong_dodge
{
    public HuanMoShenFa()
    {
        _iconName = "幻魔身法";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Add_ep_when_dodge, 10f);
    }
}

using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>阴阳磨: raises the health and inner-force maxima while equipped.</summary>
public class YinYangMo : Wugong_force
{
    public YinYangMo()
    {
        _iconName = "阴阳磨";
        _star = 2;
        ConfigureGlobalPassive();
        AddPassive(PType.Hp_Mp_percent, 1f);
    }
}

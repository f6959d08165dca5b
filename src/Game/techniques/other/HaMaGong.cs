using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>蛤蟆功: raises the parry chance while equipped.</summary>
public class HaMaGong : Wugong_other
{
    public HaMaGong()
    {
        _iconName = "蛤蟆功";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Parry, 4f);
    }
}

using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>太极功: strengthens the taiji techniques while equipped.</summary>
public class TaiJiGong : Wugong_force
{
    public TaiJiGong()
    {
        _iconName = "太极功";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Eanhance_taiji, 7.5f);
    }
}

using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>闭穴功: shortens being held in place while equipped.</summary>
public class BiXueGong : Wugong_other
{
    public BiXueGong()
    {
        _iconName = "闭穴功";
        _star = 2;
        ConfigureGlobalPassive();
        AddPassive(PType.Reduce_stay, 1f);
    }
}

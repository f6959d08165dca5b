using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>纯阳无极功: hits harder against foes of high health while equipped.</summary>
public class ChunYangWuJiGong : Wugong_force
{
    public ChunYangWuJiGong()
    {
        _iconName = "纯阳无极功";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Add_damage_high_hp, 7.5f);
    }
}

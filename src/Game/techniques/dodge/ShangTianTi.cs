/*
 * Sets up a passive-only technique in its constructor: one Speed_percent passive of 2, with no
 * active skill to cast.
 */
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>上天梯: raises speed while equipped.</summary>
public class ShangTianTi : Wugong_dodge
{
    public ShangTianTi()
    {
        _iconName = "上天梯";
        _star = 2;
        ConfigureGlobalPassive();
        AddPassive(PType.Speed_percent, 2f);
    }
}

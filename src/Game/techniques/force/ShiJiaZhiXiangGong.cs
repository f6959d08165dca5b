/*
 * Sets up a passive-only technique in its constructor: one Enhance_boss passive of 5, with no
 * active skill to cast.
 */
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>释迦掷象功: hits bosses harder while equipped.</summary>
public class ShiJiaZhiXiangGong : Wugong_force
{
    public ShiJiaZhiXiangGong()
    {
        _iconName = "释迦掷象功";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Enhance_boss, 5f);
    }
}

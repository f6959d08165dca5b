/*
 * Builds a technique with nothing to cast, whose whole effect is a single Force_attack_percent
 * passive of 5.
 */
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>小无相功: raises inner-force damage while equipped.</summary>
public class XiaoWuXiangGong : Wugong_force
{
    public XiaoWuXiangGong()
    {
        _iconName = "小无相功";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Force_attack_percent, 5f);
    }
}

/*
 * Sets up a purely passive technique in its constructor: one Attack_percent entry of 4, with no
 * active skill.
 */
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>侠客神功: raises attack while equipped.</summary>
public class XiaKeShenGong : Wugong_force
{
    public XiaKeShenGong()
    {
        _iconName = "侠客神功";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Attack_percent, 4f);
    }
}

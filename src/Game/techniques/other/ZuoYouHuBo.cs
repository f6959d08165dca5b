/*
 * Registers one passive, Hit_2_times at 5, and leaves the second strike itself to code outside
 * this class.
 */
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>左右互搏: may strike twice while equipped.</summary>
public class ZuoYouHuBo : Wugong_other
{
    public ZuoYouHuBo()
    {
        _iconName = "左右互搏";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Hit_2_times, 5f);
    }
}

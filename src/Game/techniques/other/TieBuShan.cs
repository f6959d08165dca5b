/*
 * Adds one Phy_defence_percent passive of 2 and no active skill, the same type QianJinZhui raises
 * by 3.
 */
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>铁布衫: raises physical defence while equipped.</summary>
public class TieBuShan : Wugong_other
{
    public TieBuShan()
    {
        _iconName = "铁布衫";
        _star = 1;
        ConfigureGlobalPassive();
        AddPassive(PType.Phy_defence_percent, 2f);
    }
}

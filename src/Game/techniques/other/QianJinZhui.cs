/*
 * Adds one Phy_defence_percent passive of 3 and no active skill; TieBuShan uses the same type at
 * 2.
 */
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>千斤坠: raises physical defence while equipped.</summary>
public class QianJinZhui : Wugong_other
{
    public QianJinZhui()
    {
        _iconName = "千斤坠";
        _star = 2;
        ConfigureGlobalPassive();
        AddPassive(PType.Phy_defence_percent, 3f);
    }
}

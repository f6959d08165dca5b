/*
 * Sets up a passive-only technique in its constructor: one Speed_percent passive of 4, twice that
 * of ShangTianTi.
 */
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>一苇渡江: raises speed while equipped.</summary>
public class YiWeiDuJiang : Wugong_dodge
{
    public YiWeiDuJiang()
    {
        _iconName = "一苇渡江";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Speed_percent, 4f);
    }
}

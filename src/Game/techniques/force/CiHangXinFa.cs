/*
 * Sets up a passive-only technique in its constructor: one Heal_percent passive of 20, with no
 * active skill.
 */
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>慈航心法: heals more while equipped.</summary>
public class CiHangXinFa : Wugong_force
{
    public CiHangXinFa()
    {
        _iconName = "慈航心法";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Heal_percent, 20f);
    }
}

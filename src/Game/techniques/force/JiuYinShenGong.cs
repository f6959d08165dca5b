using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>九阴神功: raises physical damage while equipped; a grant raises it in proportion.</summary>
public class JiuYinShenGong : Wugong_force
{
    public JiuYinShenGong()
    {
        _iconName = "九阴神功";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Phy_attack_percent, 6f);
        ScaleOwnPassivesWithExpand();
    }
}

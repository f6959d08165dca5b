using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>紫霞神功: raises critical damage while equipped; a grant raises it in proportion.</summary>
public class ZiXiaShenGong : Wugong_force
{
    public ZiXiaShenGong()
    {
        _iconName = "紫霞神功";
        _star = 2;
        ConfigureGlobalPassive();
        AddPassive(PType.Crit_damage, 5f);
        ScaleOwnPassivesWithExpand();
    }
}

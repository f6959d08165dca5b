using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>九阳神功: restores inner force and raises attack while equipped; a grant raises both in proportion.</summary>
public class JiuYangShenGong : Wugong_force
{
    public JiuYangShenGong()
    {
        _iconName = "九阳神功";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Mp_restore, 1f);
        AddPassive(PType.Attack_percent, 4f);
        ScaleOwnPassivesWithExpand();
    }
}

using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>流风回雪: restores inner force every turn while equipped.</summary>
public class LiuGuangHuiXue : Wugong_force
{
    public LiuGuangHuiXue()
    {
        _iconName = "流风回雪";
        _star = 4;
        ConfigureGlobalPassive();
        AddPassive(PType.Mp_restore, 1.5f);
    }
}

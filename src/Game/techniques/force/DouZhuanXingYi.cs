using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

/// <summary>斗转星移: throws back part of the damage taken while equipped.</summary>
public class DouZhuanXingYi : Wugong_force
{
    public DouZhuanXingYi()
    {
        _iconName = "斗转星移";
        _star = 3;
        ConfigureGlobalPassive();
        AddPassive(PType.Thorn, 5f);
    }
}

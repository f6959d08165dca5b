using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>基本掌法: the plain attack with bare hands, known by every hero. Costs nothing to cast.</summary>
public class JiBenZhangFa : Wugong_strike
{
    public JiBenZhangFa()
    {
        _iconName = "基本掌法";
        _star = 1;
        isBasicWugong = true;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "extra/基本掌法", MoveType.MoveNormal);
        skill._skill_effect_self = "self_normal";
        skill._togetherPercent += 7;
        AddDamage(1f);
        // no cost step; unlike the other strike techniques its force ratio stays 1
    }
}

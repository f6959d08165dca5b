using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>无影棍: the plain staff attack of the hero who sweeps every enemy at once. Costs nothing to cast.</summary>
public class JiBenGunFa_all : Wugong_pike
{
    public JiBenGunFa_all()
    {
        isBasicWugong = true;
        _iconName = "无影棍";
        _star = 2;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_all, cd: 1, "extra/基本枪法", MoveType.MoveNormal);
        skill._togetherPercent += 5;
        AddDamage(0.3f);
        // no cost step
    }
}

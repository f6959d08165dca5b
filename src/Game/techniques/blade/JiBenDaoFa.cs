using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>基本刀法: the plain attack with a blade. Costs nothing to cast.</summary>
public class JiBenDaoFa : Wugong_blade
{
    public JiBenDaoFa()
    {
        _iconName = "基本刀法";
        _star = 1;
        isBasicWugong = true;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "extra/基本刀法", MoveType.MoveNormal);
        skill._togetherPercent += 2;
        AddDamage(0.8f);
        // no cost step
    }
}

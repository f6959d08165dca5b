using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>基本剑法: the plain attack with a sword. Costs nothing to cast.</summary>
public class JiBenJianFa : Wugong_sword
{
    public JiBenJianFa()
    {
        isBasicWugong = true;
        _iconName = "基本剑法";
        _star = 1;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "extra/基本剑法", MoveType.MoveNormal);
        skill._togetherPercent += 4;
        AddDamage(0.8f);
        // no cost step
    }
}

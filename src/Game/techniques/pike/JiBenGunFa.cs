using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>基本枪法: the plain attack with a pike or staff. Costs nothing to cast.</summary>
public class JiBenGunFa : Wugong_pike
{
    public JiBenGunFa()
    {
        isBasicWugong = true;
        _iconName = "基本枪法";
        _star = 1;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "extra/基本枪法", MoveType.MoveNormal);
        skill._togetherPercent += 2;
        AddDamage(0.8f);
        // no cost step
    }
}

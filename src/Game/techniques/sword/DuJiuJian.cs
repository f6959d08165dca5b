using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>碧云七绝剑: repeated poisoned strikes at random enemies; 3 hits from L 30, 5 from L 70, 7 from L 90.</summary>
public class DuJiuJian : Wugong_sword
{
    public DuJiuJian()
    {
        _iconName = "碧云七绝剑";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_random, cd: 1, "sword/毒九剑");
        AddDamage(0.25f);
        AddStatus(CType.Poison, 50, 5, 50);
        ConfigureMpRatioWithStar();
    }

    // There is no step at 50: the poison is what that tier brings.
    public override int GetActionCount(int ep) => TierValue(1, from30: 3, from70: 5, from90: 7);
    public override string GetActionCountDesc() => CountText(GetActionCount(0));

    public override string GetUnlockDesc3() => CountText(3);
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_poison");
    public override string GetUnlockDesc7() => CountText(5);
    public override string GetUnlockDesc9() => CountText(7);
}

/*
 * Sets up a poisoned single-target attack whose number of strikes grows with L. The constructor
 * fixes cost, damage and poison, GetActionCount works out the count when asked, and the texts
 * report it.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>碧灵剑法: a poisoned blade that strikes a random enemy, one more pair of hits with each tier.</summary>
public class BiLingJianFa : Wugong_sword
{
    public BiLingJianFa()
    {
        _iconName = "碧灵剑法";
        _star = 5;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_random, cd: 1, "sword/毒九剑");
        AddDamage(0.15f);
        AddStatus(CType.Poison, 80, 5, 1);
        ConfigureMpRatioWithStar();
        // Relies on NewActiveSkill having filled _activeSkill above.
        _activeSkill!._ep_cost = 4;
    }

    /// <summary>
    /// ep plays no part: L 55 gives 5 whatever it is. The unlock texts below repeat 3, 5, 7 and 9
    /// by hand, so change both together.
    /// </summary>
    public override int GetActionCount(int ep) => TierValue(1, from30: 3, from50: 5, from70: 7, from90: 9);
    public override string GetActionCountDesc() => CountText(GetActionCount(0));

    public override string GetUnlockDesc3() => CountText(3);
    public override string GetUnlockDesc5() => CountText(5);
    public override string GetUnlockDesc7() => CountText(7);
    public override string GetUnlockDesc9() => CountText(9);
}

/*
 * Defines a light attack on random enemies whose strike count, two or three, comes from
 * GetActionCount.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>七星剑法: two strikes at random enemies, three from L 30.</summary>
public class QiXingJianFa : Wugong_sword
{
    public QiXingJianFa()
    {
        _iconName = "七星剑法";
        _star = 1;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_random, cd: 1, "sword/七星剑法", MoveType.MoveNormal);
        AddDamage(0.7f);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// L 29 still gives 2 and L 30 gives 3; ep is ignored, which is why the description can pass 0.
    /// </summary>
    public override int GetActionCount(int ep) => TierValue(2, from30: 3);
    public override string GetActionCountDesc() => CountText(GetActionCount(0));

    public override string GetUnlockDesc3() => CountText(3);
}

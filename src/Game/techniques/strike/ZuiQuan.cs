using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>醉拳: a drunken flurry at random enemies: 1 to 2 blows, up to 4 from L 30 and up to 5 from L 50.</summary>
public class ZuiQuan : Wugong_strike
{
    public ZuiQuan()
    {
        _iconName = "醉拳";
        _star = 2;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_random, cd: 2, "strike/醉拳");
        skill._force_ratio = 2f;
        AddDamage(0.7f);
        ConfigureMpRatioWithStar();
    }

    private int MaxHits => TierValue(2, from30: 4, from50: 5);

    // Drawn anew at every call: the battle asks before each repeat.
    public override int GetActionCount(int ep) => RandomHits(MaxHits);
    public override string GetActionCountDesc() => HitsUpToText(MaxHits);

    public override string GetUnlockDesc3() => HitsUpToText(4);
    public override string GetUnlockDesc5() => HitsUpToText(5);
}

using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>百花错拳: two blows at random enemies, one more with each tier up to five from L 70.</summary>
public class BaiHuaCuoQuan : Wugong_strike
{
    public BaiHuaCuoQuan()
    {
        _iconName = "百花错拳";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_random, cd: 3, "strike/百花错拳", MoveType.MoveNormal);
        skill._force_ratio = 2f;
        AddDamage(0.5f);
        ConfigureMpRatioWithStar();
    }

    public override int GetActionCount(int ep) => TierValue(2, from30: 3, from50: 4, from70: 5);
    public override string GetActionCountDesc() => CountText(GetActionCount(0));

    public override string GetUnlockDesc3() => CountText(3);
    public override string GetUnlockDesc5() => CountText(4);
    public override string GetUnlockDesc7() => CountText(5);
}

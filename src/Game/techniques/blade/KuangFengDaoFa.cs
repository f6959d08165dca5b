using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>狂风迅雷刀: a flurry at random enemies, 2 cuts a cast and 4 from L 70; a grant adds whole cuts.</summary>
public class KuangFengDaoFa : Wugong_blade
{
    public int c_attackCount = 2;
    public int c_attackCount7 = 4;

    public KuangFengDaoFa()
    {
        _iconName = "狂风刀法";
        _star = 1;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_random, cd: 1, "blade/狂风迅雷刀");
        AddDamage(0.7f);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        int extra = (int)value; // only whole cuts count
        c_attackCount = 2 + extra;
        c_attackCount7 = 4 + extra;
    }

    public override int GetActionCount(int ep) => L >= 70 ? c_attackCount7 : c_attackCount;

    public override string GetActionCountDesc() => CountText(GetActionCount(0));

    public override string GetUnlockDesc7() => CountText(c_attackCount7);
}

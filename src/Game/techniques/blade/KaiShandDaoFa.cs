/*
 * Sets up a two-star, single-target blade attack and raises critical chance, not critical damage,
 * from L 30.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>开山刀法: a mountain-splitting chop; surer crits from L 30.</summary>
public class KaiShandDaoFa : Wugong_blade
{
    public const float c_3_crit = 25f;

    public KaiShandDaoFa()
    {
        _iconName = "开山刀法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "blade/开山刀法", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void CritBonuses(SheetChange change)
    {
        // A flat step rather than a growing bonus: L 30 and L 90 both add 25, and L 29 adds
        // nothing.
        if (L >= 30) change.Add(ref change.Sheet._crit_chance, c_3_crit);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_chance", c_3_crit);
}

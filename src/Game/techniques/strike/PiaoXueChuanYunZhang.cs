/*
 * Builds a one-target strike with a chill, and from L 50 raises the hit rate on the sheet through
 * DamageBonuses.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>飘雪穿云掌: chills from L 30; from L 50 the palm hardly misses.</summary>
public class PiaoXueChuanYunZhang : Wugong_strike
{
    public const float c_5_rate = 500f;

    public PiaoXueChuanYunZhang()
    {
        _iconName = "飘雪穿云掌";
        _star = 3; // the registry draws it as a 2-star technique
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "strike/飘雪穿云掌", MoveType.MoveNormal);
        skill._force_ratio = 2f;
        AddDamage(1f);
        // Chance 50 for 3 turns, open from L 30.
        AddStatus(CType.Chill, 50, 3, 30);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Does not look at bCrit: from L 50 a crit and a plain hit both get the 500, while at L 49
        // the sheet is left alone.
        if (L >= 50) change.Add(ref change.Sheet._rate, c_5_rate);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_chill");
    public override string GetUnlockDesc5() => TextNumber("skill_desc_active_rate", c_5_rate);
}

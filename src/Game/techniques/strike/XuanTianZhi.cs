/*
 * Builds a strike on the back centre with no status; its two level bonuses reach the sheet through
 * separate hooks.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>玄天指: always crits sealed enemies from L 30; harder crits from L 50.</summary>
public class XuanTianZhi : Wugong_strike
{
    public const float c_5_super = 50f;

    public XuanTianZhi()
    {
        _iconName = "玄天指";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_back_center, cd: 2, "strike/玄天指");
        skill._force_ratio = 2f;
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void CritBonuses(SheetChange change)
    {
        // This class tests only L; whether the target is sealed is not checked here.
        if (L >= 30) change.Count(ref change.Sheet._must_crit_stay_target);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Adds 50 from L 50 on a crit or a plain hit alike, since bCrit is not tested.
        if (L >= 50) change.Add(ref change.Sheet._crit_damage, c_5_super);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_crit_stun");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage", c_5_super);
}

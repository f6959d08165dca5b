/*
 * Sets up a one-target palm skill with no status cell; its level bonuses go into two different
 * crit fields, each through its own hook.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>大金刚掌: surer crits from L 30, harder ones from L 50.</summary>
public class DaJinGangZhang : Wugong_strike
{
    /// <summary>
    /// The two constants are named alike but differ in use: this one raises crit chance, the next
    /// crit damage. From L 50 both apply.
    /// </summary>
    public const float c_3_crit = 20f;
    public const float c_5_crit = 50f;

    public DaJinGangZhang()
    {
        _iconName = "大金刚掌";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "strike/大金刚掌");
        skill._force_ratio = 2f;
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 30) change.Add(ref change.Sheet._crit_chance, c_3_crit);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 50) change.Add(ref change.Sheet._crit_damage, c_5_crit);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_chance", c_3_crit);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage", c_5_crit);
}

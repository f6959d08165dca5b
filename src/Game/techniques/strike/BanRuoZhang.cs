/*
 * Sets up a one-target palm skill with an anger cell and adds crit damage by level in the damage
 * hook.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>般若掌: may enrage the enemy from L 30; harder crits from L 50.</summary>
public class BanRuoZhang : Wugong_strike
{
    /// <summary>
    /// Goes into _crit_damage, not _crit_chance, although the name says only crit.
    /// </summary>
    public const float c_5_crit = 50f;

    public BanRuoZhang()
    {
        _iconName = "般若掌";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "strike/般若掌");
        skill._force_ratio = 2f;
        AddDamage(1f);
        // A chance of 50 for 4 turns from L 30, which stays as it is when the L 50 bonus arrives.
        AddStatus(CType.Anger, 50, 4, 30);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 50) change.Add(ref change.Sheet._crit_damage, c_5_crit);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_angry");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage", c_5_crit);
}

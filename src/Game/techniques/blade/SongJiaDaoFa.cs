/*
 * Sets up a four-star, single-target blade attack that trades a higher cost at L 90 for stronger
 * criticals. Critical chance goes through CritBonuses and critical damage through DamageBonuses.
 * The two damage amounts are instance fields rewritten by SetExpandValue and shared with the
 * unlock texts, while the chance is a constant that a grant leaves alone.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 宋家刀法: surer crits from L 30, harder crits from L 50 and again from L 70 (a grant scales both),
/// and from L 90 it burns twice the inner force.
/// </summary>
public class SongJiaDaoFa : Wugong_blade
{
    public const float c_3_crit = 25f;
    public float c_5_crit_damage = 50f;
    public float c_7_crit_damage = 70f;

    public SongJiaDaoFa()
    {
        _iconName = "宋家刀法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "blade/宋家刀法", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        // Starts from the literal base each time, so a second call replaces the first grant
        // instead of stacking on it.
        c_5_crit_damage = Grant(50f, value);
        c_7_crit_damage = Grant(70f, value);
    }

    /// <summary>
    /// Doubles whatever the base ratio is, so a change to the star-based cost carries through.
    /// </summary>
    public override float GetMpRatio() => L >= 90 ? 2f * base.GetMpRatio() : base.GetMpRatio();

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 30) change.Add(ref change.Sheet._crit_chance, c_3_crit);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Without a grant, L 50 adds 50 and L 70 adds 50 + 70 = 120.
        change.Add(ref change.Sheet._crit_damage, TierSum(from50: c_5_crit_damage, from70: c_7_crit_damage));
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_chance", c_3_crit);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage", c_5_crit_damage);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage_more", c_7_crit_damage);
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_double_neili");
}

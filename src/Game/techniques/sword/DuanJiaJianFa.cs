/*
 * Builds a single attack on the back centre and strengthens its crits in two places. CritBonuses
 * acts on whether a strike crits, DamageBonuses on how hard a crit hits, and the constants feed
 * both the bonuses and the unlock texts, so the two agree.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>段家剑法: always crits a sealed enemy from L 30; surer crits from L 50, harder ones from L 70.</summary>
public class DuanJiaJianFa : Wugong_sword
{
    public const float c_5_crit = 25f;
    public const float c_7_crit_damage = 70f;

    public DuanJiaJianFa()
    {
        _iconName = "段家剑法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back_center, cd: 3, "sword/段家剑法");
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void CritBonuses(SheetChange change)
    {
        // The tests are separate, so the tiers stack: at L 75 the sealed-target rule, 25 crit
        // chance and 70 crit damage all hold.
        if (L >= 30) change.Count(ref change.Sheet._must_crit_stay_target);
        if (L >= 50) change.Add(ref change.Sheet._crit_chance, c_5_crit);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 70) change.Add(ref change.Sheet._crit_damage, c_7_crit_damage);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_crit_stun");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_chance", c_5_crit);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage", c_7_crit_damage);
}

/*
 * Strikes one enemy, with its tiers split over two hooks: CritBonuses affects whether the blow
 * crits, DamageBonuses how hard. A grant reaches only the two critical damage fields, not the
 * forced crit.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>断魂枪: always crits a rooted target from L 30; harder crits from L 50 and again from L 70 (a grant scales both).</summary>
public class DuanHunQiang : Wugong_pike
{
    public float c_5_crit_damage = 50f;
    public float c_7_crit_damage = 70f;

    public DuanHunQiang()
    {
        _iconName = "断魂枪";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "pike/断魂枪", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        // Starts from the same literals as the field initialisers, so a new grant replaces the
        // last one.
        c_5_crit_damage = Grant(50f, value);
        c_7_crit_damage = Grant(70f, value);
    }

    protected override void CritBonuses(SheetChange change)
    {
        // Belongs here and not in DamageBonuses, which is handed bCrit and so runs with the
        // outcome already known.
        if (L >= 30) change.Count(ref change.Sheet._must_crit_stay_target);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Nothing below L 50, 50 from there, and 50 + 70 = 120 from L 70, before any grant.
        change.Add(ref change.Sheet._crit_damage, TierSum(from50: c_5_crit_damage, from70: c_7_crit_damage));
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_crit_stun");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage", c_5_crit_damage);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage_more", c_7_crit_damage);
}

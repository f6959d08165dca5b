/*
 * Builds a strike on three enemies that widens at L 50. Crit chance and crit damage reach the
 * sheet through two separate hooks, and the crit damage comes from two fields that SetExpandValue
 * rewrites, so the numbers in their unlock texts follow the grants too.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 降龙十八掌: strikes the three central enemies, every enemy from L 50; surer crits from L 30 and
/// harder ones from L 70 and L 90 (grants raise both).
/// </summary>
public class XiangLongShiBaZhang : Wugong_strike
{
    public const float c_3_crit = 20f;
    public float c_7_crit_damage = 70f;
    public float c_9_crit_damage = 90f;

    public XiangLongShiBaZhang()
    {
        _iconName = "降龙十八掌";
        _star = 4;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_center_3, cd: 4, "strike/降龙十八掌", MoveType.MoveEnemyFront, EffectPosType.FixPos_EnemyFront);
        skill._force_ratio = 2f;
        AddDamage(0.4f);
        SwitchTargetAt(50, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        // Both start from the fixed 70 and 90, not from the fields, so calling this again replaces
        // the earlier grant.
        c_7_crit_damage = Grant(70f, value);
        c_9_crit_damage = Grant(90f, value);
    }

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 30) change.Add(ref change.Sheet._crit_chance, c_3_crit);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // No level test is needed, as TierSum counts just the tiers reached: without a grant,
        // nothing at L 69, 70 at L 70 and 160 at L 90.
        change.Add(ref change.Sheet._crit_damage, TierSum(from70: c_7_crit_damage, from90: c_9_crit_damage));
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_chance", c_3_crit);
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_damage_all");
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage", c_7_crit_damage);
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_crit_damage_more", c_9_crit_damage);
}

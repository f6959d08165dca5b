/*
 * Builds a single-target blade attack whose tiers all feed critical damage. The three amounts sit
 * in instance fields that SetExpandValue rewrites; DamageBonuses and the unlock texts both read
 * them, so the text follows the applied number.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>胡家刀法: critical damage that grows at L 30, 50 and 70 (the tiers add up); a grant scales all three.</summary>
public class HuJiaDaoFa : Wugong_blade
{
    public float c_3_crit_damage = 30f;
    public float c_5_crit_damage = 50f;
    public float c_7_crit_damage = 70f;

    public HuJiaDaoFa()
    {
        _iconName = "胡家刀法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "blade/胡家刀法", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        // Each amount is worked out from its literal base, not from the field, so repeated calls
        // do not compound. Keep the literals equal to the field initialisers.
        c_3_crit_damage = Grant(30f, value);
        c_5_crit_damage = Grant(50f, value);
        c_7_crit_damage = Grant(70f, value);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Without a grant, L 50 gives 30 + 50 = 80 and L 70 gives 150.
        change.Add(ref change.Sheet._crit_damage, TierSum(from30: c_3_crit_damage, from50: c_5_crit_damage, from70: c_7_crit_damage));
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_damage", c_3_crit_damage);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage_more", c_5_crit_damage);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage_more", c_7_crit_damage);
}

using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 疾风刺: spends all the caster's qi and thrusts once for every point of it; surer crits from L 30,
/// harder crits from L 50 and harder still from L 70 (the tiers add up).
/// </summary>
public class JiFengCi : Wugong_sword
{
    public const float c_3_crit = 20f;
    public const float c_5_crit_damage = 50f;
    public const float c_7_crit_damage = 70f;

    public JiFengCi()
    {
        _iconName = "疾风刺";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "extra/疾风刺");
        AddDamage(0.5f);
        ConfigureMpRatioWithStar();
        _activeSkill!._ep_cost = 100; // a cost of 100 or more takes all the caster's qi
    }

    public override int GetActionCount(int ep) => Math.Max(ep, 0);
    public override string GetActionCountDesc() => TextKey("skill_desc_active_count_qi");

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 30) change.Add(ref change.Sheet._crit_chance, c_3_crit);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        change.Add(ref change.Sheet._crit_damage, TierSum(from50: c_5_crit_damage, from70: c_7_crit_damage));
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_chance", c_3_crit);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage", c_5_crit_damage);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage_more", c_7_crit_damage);
}

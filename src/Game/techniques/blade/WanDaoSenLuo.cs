using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 万刀森罗: always crits targets at low health from L 30, hits all enemies from L 50, harder crits
/// from L 70 and far harder from L 90 (the tiers add up). Costs 4 qi.
/// </summary>
public class WanDaoSenLuo : Wugong_blade
{
    public const float c_7_crit_damage = 70f;
    public const float c_9_crit_damage = 120f;

    public WanDaoSenLuo()
    {
        _iconName = "万刀森罗";
        _star = 4;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_center_3, cd: 1, "blade/万刀森罗", effectPos: EffectPosType.FixPos_EnemyAll);
        AddDamage(0.4f);
        SwitchTargetAt(50, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
        skill._ep_cost = 4;
    }

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 30) change.Count(ref change.Sheet._must_crit_low_hp);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        change.Add(ref change.Sheet._crit_damage, TierSum(from70: c_7_crit_damage, from90: c_9_crit_damage));
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_crit_low30");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_damage_all");
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage", c_7_crit_damage);
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_crit_damage_more", c_9_crit_damage);
}

/*
 * Builds a blade technique whose constructor sets up the active skill, while the overrides add
 * crit bonuses to the sheet change once L reaches their tier. The unlock texts read the same
 * constants, so text and bonus stay in step.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>八卦刀法: sweeps the three central enemies, all of them from L 50; surer crits from L 30, harder ones from L 70.</summary>
public class BaGuaDaoFa : Wugong_blade
{
    public const float c_3_crit = 25f;
    public const float c_7_crit_damage = 70f;

    public BaGuaDaoFa()
    {
        _iconName = "八卦刀法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_center_3, cd: 4, "blade/八卦刀法", MoveType.MoveEnemyFront, EffectPosType.FixPos_EnemyAll);
        AddDamage(0.4f);
        SwitchTargetAt(50, TargetType.Enemy_all);
        // Must follow NewActiveSkill, or SetKindCosts throws; the inner-force ratio becomes 0.4 of
        // the star's ratio.
        ConfigureMpRatioWithStar();
    }

    protected override void CritBonuses(SheetChange change)
    {
        // L 29 adds nothing; L 30 and above adds 25.
        if (L >= 30) change.Add(ref change.Sheet._crit_chance, c_3_crit);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 70) change.Add(ref change.Sheet._crit_damage, c_7_crit_damage);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_chance", c_3_crit);
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_damage_all");
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage", c_7_crit_damage);
}

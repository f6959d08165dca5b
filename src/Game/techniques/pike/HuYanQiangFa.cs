/*
 * Sets up a single-target pike skill in the constructor and leaves the level bonuses to two hooks,
 * which test L whenever they run.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>呼延枪法: surer crits from L 30, harder ones from L 50.</summary>
public class HuYanQiangFa : Wugong_pike
{
    public const float c_3_crit = 25f;
    public const float c_5_crit_damage = 50f;

    public HuYanQiangFa()
    {
        _iconName = "呼延枪法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "pike/呼延枪法", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void CritBonuses(SheetChange change)
    {
        // From L 50 this 25 still applies, beside the 50 that DamageBonuses puts on crit damage.
        if (L >= 30) change.Add(ref change.Sheet._crit_chance, c_3_crit);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Does not look at bCrit, so the field is raised for ordinary blows too.
        if (L >= 50) change.Add(ref change.Sheet._crit_damage, c_5_crit_damage);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_chance", c_3_crit);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage", c_5_crit_damage);
}

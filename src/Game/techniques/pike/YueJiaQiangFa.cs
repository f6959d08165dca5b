/*
 * Sets up a one-target skill with a wound cell, takes the severity of the wound from the shared
 * tier rule and adds crit chance in its own hook.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>岳家枪法: wounds from L 30, more gravely at L 50 and L 70; surer crits from L 90.</summary>
public class YueJiaQiangFa : Wugong_pike
{
    public const float c_9_crit = 40f;

    public YueJiaQiangFa()
    {
        _iconName = "岳家枪法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "pike/岳家枪法", MoveType.NoMove);
        AddDamage(1f);
        // The chance of 80 and the 3 turns stay the same at higher tiers; only the severity grows.
        AddStatus(CType.Hurt, 80f, 3f, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The highest tier reached wins and nothing adds up: 25 from L 30, 50 from L 50, 75 from L 70
    /// and still 75 at L 90.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => SeverityByTier(base.GetCurrentEffectValue(cell, bCrit));

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 90) change.Add(ref change.Sheet._crit_chance, c_9_crit);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_hurt_1");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_hurt_2");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_hurt_3");
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_crit_chance", c_9_crit);
}

/*
 * Defines a front strike that grows in two ways: GetCurrentEffectValue deepens the outer wound as
 * L rises, and CritBonuses adds crit chance at the last tier. The constructor opens the wound at L
 * 30 and sets its chance and duration.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>天龙剑: outer wounds from L 30, deeper at L 50 and L 70; surer crits from L 90.</summary>
public class TianLongJian : Wugong_sword
{
    public const float c_9_crit = 40f;

    public TianLongJian()
    {
        _iconName = "天龙剑";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "extra/天龙剑", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Hurt, 80, 3, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The strength is worked out on each call, because AddStatus above is given none.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => SeverityByTier(base.GetCurrentEffectValue(cell, bCrit));

    protected override void CritBonuses(SheetChange change)
    {
        // Adds 40 to the crit chance the sheet already holds; it does not replace it.
        if (L >= 90) change.Add(ref change.Sheet._crit_chance, c_9_crit);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_hurt_1");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_hurt_2");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_hurt_3");
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_crit_chance", c_9_crit);
}

using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 空灵棍法: ignores parry from L 30, roots the back rank from L 50 (a grant raises the chance),
/// always crits a chilled target from L 70 and its critical hits ignore physical defence from L 90.
/// </summary>
public class KongLingGunFa : Wugong_pike
{
    public KongLingGunFa()
    {
        _iconName = "空灵棍法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back_center, cd: 4, "extra/空灵棍法", MoveType.NoMove);
        AddDamage(1f);
        AddStatus(CType.Stay, 60f, 4f, 50);
        ConfigureMpRatioWithStar();
    }

    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => base.GetCurrentChance(cell, bCrit) + _expandValue;

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 70) change.Count(ref change.Sheet._must_crit_chill_target);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 30) change.Count(ref change.Sheet._ignore_all_parry);
        if (L >= 90 && bCrit) change.Count(ref change.Sheet._ignore_phy_def);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_ignore_parry");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_seal_force");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_crit_chill");
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_ignore_def_crit");
}

/*
 * Sets up a four-star, single-target blade attack that gains power by ignoring defences instead of
 * adding numbers. DamageBonuses marks the ignored defences on the sheet through the change object
 * it is given.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>庖丁刀法: cuts through one defence per tier: thorns from L 30, parry from 50, dodge from 70, physical defence from 90.</summary>
public class PaoDingDaoFa : Wugong_blade
{
    public PaoDingDaoFa()
    {
        _iconName = "庖丁刀法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "blade/庖丁刀法", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        var s = change.Sheet;
        // The checks are independent, not else-branches, so earlier tiers stay in force: L 75
        // ignores thorns, parry and dodge, but physical defence still counts until L 90.
        if (L >= 30) change.Count(ref s._ignore_all_thorns);
        if (L >= 50) change.Count(ref s._ignore_all_parry);
        if (L >= 70) change.Count(ref s._ignore_all_dodge);
        if (L >= 90) change.Count(ref s._ignore_phy_def);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_ignore_thorn");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_ignore_parry");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_ignore_dodge");
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_ignore_def");
}

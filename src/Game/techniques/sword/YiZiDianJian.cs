/*
 * Sets up one sword technique: the constructor gives it a single front-enemy skill with plain
 * damage, and DamageBonuses adds its level tiers to a hit's sheet.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>一字电剑: a lightning thrust that cannot be parried from L 30 nor dodged from L 50.</summary>
public class YiZiDianJian : Wugong_sword
{
    public YiZiDianJian()
    {
        _iconName = "一字电剑";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "sword/一字电剑", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The tiers stack: L 30 to 49 raises only the parry count, L 50 raises both.
    /// </summary>
    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 30) change.Count(ref change.Sheet._ignore_all_parry);
        if (L >= 50) change.Count(ref change.Sheet._ignore_all_dodge);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_ignore_parry");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_ignore_dodge");
}

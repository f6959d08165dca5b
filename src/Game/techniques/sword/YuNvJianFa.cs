using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 玉女剑法: while the caster is shielded, double damage from L 30 and no dodging it from L 50;
/// harder crits from L 70.
/// </summary>
public class YuNvJianFa : Wugong_sword
{
    public const float c_7_super = 70f;

    public YuNvJianFa()
    {
        _iconName = "玉女剑法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back_center, cd: 3, "玉女剑法");
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        var s = change.Sheet;
        if (L >= 70) change.Add(ref s._crit_damage, c_7_super);
        if (L >= 30) change.Count(ref s._double_damage_with_shield);
        if (L >= 50) change.Count(ref s._ignore_dodge_with_shield);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_shield_double");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_shield_ignore_dodge");
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage", c_7_super);
}

using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 烈魂枪法: hunts the weakest enemy; always crits targets at low health from L 30, its kills cannot
/// be revived from L 50, and it doubles damage on debuffed targets from L 70.
/// </summary>
public class LieHunQiangFa : Wugong_pike
{
    public LieHunQiangFa()
    {
        _iconName = "烈魂枪法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_low_hp, cd: 3, "pike/裂魂枪法", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 30) change.Count(ref change.Sheet._must_crit_low_hp);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 50) change.Count(ref change.Sheet._no_fuhuo);
        if (L >= 70) change.Count(ref change.Sheet._double_damage_debuff_target);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_crit_low30");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_no_recover");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_adddamage_debuff");
}

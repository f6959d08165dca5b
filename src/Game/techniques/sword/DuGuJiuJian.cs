using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 独孤九剑: three strikes at random enemies; always crits the badly wounded from L 30, surer crits
/// from L 50, double damage on debuffed enemies from L 70, a much likelier joint attack from L 90.
/// </summary>
public class DuGuJiuJian : Wugong_sword
{
    public const float c_5_crit = 30f;
    public const float c_9_together = 25f;

    public DuGuJiuJian()
    {
        _iconName = "独孤九剑";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_random, cd: 4, "sword/独孤九剑");
        AddDamage(0.5f);
        ConfigureMpRatioWithStar();
    }

    public override int GetActionCount(int ep) => 3;
    public override string GetActionCountDesc() => CountText(3);

    public override float GetTogetherPercent(bool crit)
        => L >= 90 ? _activeSkill!._togetherPercent + c_9_together : base.GetTogetherPercent(crit);

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 30) change.Count(ref change.Sheet._must_crit_low_hp);
        if (L >= 50) change.Add(ref change.Sheet._crit_chance, c_5_crit);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 70) change.Count(ref change.Sheet._double_damage_debuff_target);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_crit_low30");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_chance", c_5_crit);
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_adddamage_debuff");
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_together", c_9_together);
}

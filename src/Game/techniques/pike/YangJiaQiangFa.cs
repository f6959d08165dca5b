/*
 * Sets up a one-target skill and splits its bonuses over two hooks: crit chance in one, and in the
 * other the effects on the blow, one of which depends on whether it crits.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>杨家枪法: ignores thorns from L 30, surer crits from L 50, and its critical hits cannot be dodged from L 70.</summary>
public class YangJiaQiangFa : Wugong_pike
{
    public const float c_5_crit = 30f;

    public YangJiaQiangFa()
    {
        _iconName = "杨家枪法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "pike/杨家枪法", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void CritBonuses(SheetChange change)
    {
        // Crit chance belongs in this hook, because DamageBonuses is already told the outcome in
        // bCrit.
        if (L >= 50) change.Add(ref change.Sheet._crit_chance, c_5_crit);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // At L 70 a critical hit ignores both dodge and thorns, an ordinary one only thorns; at L
        // 50 even a critical hit can be dodged.
        if (bCrit && L >= 70) change.Count(ref change.Sheet._ignore_all_dodge);
        if (L >= 30) change.Count(ref change.Sheet._ignore_all_thorns);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_ignore_thorn");
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_chance", c_5_crit);
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_ignore_dodge_crit");
}

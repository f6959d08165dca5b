/*
 * Defines a basic one-target strike whose sole growth is the crit chance that CritBonuses adds.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>无量剑法: a plain strike with surer crits from L 30.</summary>
public class WuLiangJianFa : Wugong_sword
{
    public const float c_3_crit = 20f;

    public WuLiangJianFa()
    {
        _iconName = "无量剑法";
        _star = 1;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "sword/无量剑法", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void CritBonuses(SheetChange change)
    {
        // At L 29 nothing is added, and from L 30 on the same 20; no later tier raises it.
        if (L >= 30) change.Add(ref change.Sheet._crit_chance, c_3_crit);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_chance", c_3_crit);
}

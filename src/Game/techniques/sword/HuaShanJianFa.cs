/*
 * Builds a three-target sweep in the constructor and raises its crit chance through CritBonuses
 * once L reaches 30.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>华山剑法: sweeps the three enemies on the left; surer crits from L 30.</summary>
public class HuaShanJianFa : Wugong_sword
{
    /// <summary>
    /// Shared by the bonus and its unlock text, so one edit keeps the promise and the effect equal.
    /// </summary>
    public const float c_3_crit = 20f;

    public HuaShanJianFa()
    {
        _iconName = "华山剑法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_left_3, cd: 2, "sword/华山剑法", MoveType.MoveEnemyFront);
        AddDamage(0.5f);
        ConfigureMpRatioWithStar();
    }

    protected override void CritBonuses(SheetChange change)
    {
        if (L >= 30) change.Add(ref change.Sheet._crit_chance, c_3_crit);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_chance", c_3_crit);
}

/*
 * Sets up a one-target skill with one level bonus, added to the hit rate in the damage hook.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>五郎棍法: a far surer hit from L 30.</summary>
public class WuLangGunFa : Wugong_pike
{
    /// <summary>
    /// Counted in plain rate points, so its description uses TextNumber where crit bonuses use
    /// TextPercent.
    /// </summary>
    public const float c_3_rate = 300f;

    public WuLangGunFa()
    {
        _iconName = "五郎棍法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "pike/五郎棍法", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 30) change.Add(ref change.Sheet._rate, c_3_rate);
    }

    public override string GetUnlockDesc3() => TextNumber("skill_desc_active_rate", c_3_rate);
}

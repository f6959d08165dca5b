/*
 * Sets up a one-target skill with a single level bonus, added to crit damage in the damage hook.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>咏春棍法: harder crits from L 30.</summary>
public class YongChunGunFa : Wugong_pike
{
    public const float c_3_crit_damage = 30f;

    public YongChunGunFa()
    {
        _iconName = "咏春棍法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "pike/咏春棍法", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Below L 30 the sheet is left untouched; from there the bonus stays at 30, as no later
        // tier adds to it.
        if (L >= 30) change.Add(ref change.Sheet._crit_damage, c_3_crit_damage);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_damage", c_3_crit_damage);
}

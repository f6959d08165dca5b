/*
 * Defines a front strike built around critical damage. SetExpandValue refreshes the three tier
 * bonuses from the equipment grant; DamageBonuses and the unlock texts then read those fields, so
 * both follow the latest grant.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>
/// 太极剑: critical damage grows at L 30, 50 and 70 (the tiers add up, and equipment grants raise
/// them); from L 90 a crit ignores inner-force defence.
/// </summary>
public class TaiJiJian : Wugong_sword
{
    /// <summary>
    /// Instance fields, not constants, because a grant rewrites them. The starting values match the
    /// literals in SetExpandValue; keep them equal.
    /// </summary>
    public float c_3_super = 30f;
    public float c_5_super = 50f;
    public float c_7_super = 70f;

    public TaiJiJian()
    {
        _iconName = "太极剑";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "sword/太极剑", MoveType.MoveNormal);
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        // Starts from the literal, not from the field, so repeated calls do not pile one grant on
        // another.
        c_3_super = Grant(30f, value);
        c_5_super = Grant(50f, value);
        c_7_super = Grant(70f, value);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Without a grant, L 55 adds 30 + 50 = 80 and L 75 adds 150.
        change.Add(ref change.Sheet._crit_damage, TierSum(c_3_super, c_5_super, c_7_super));
        if (bCrit && L >= 90) change.Count(ref change.Sheet._ignore_force_def);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_damage", c_3_super);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage_more", c_5_super);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage_more", c_7_super);
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_ignore_forcedef_crit");
}

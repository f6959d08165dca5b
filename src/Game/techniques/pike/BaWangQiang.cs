/*
 * Sweeps three enemies and adds critical damage that builds up by tier. SetExpandValue rewrites
 * the four tier fields, and both DamageBonuses and the unlock texts read them, so the text shows
 * the granted numbers.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>霸王枪: sweeps the three central enemies; critical damage grows at every tier from L 30 (the tiers add up), a grant scales all four.</summary>
public class BaWangQiang : Wugong_pike
{
    /// <summary>
    /// Instance fields, not constants, because a grant changes them for this object. The starting
    /// numbers are repeated in SetExpandValue and must be changed in both places.
    /// </summary>
    public float c_3_crit_damage = 30f;
    public float c_5_crit_damage = 50f;
    public float c_7_crit_damage = 70f;
    public float c_9_crit_damage = 90f;

    public BaWangQiang()
    {
        _iconName = "霸王枪";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_center_3, cd: 3, "pike/霸王枪", MoveType.MoveEnemyFront, EffectPosType.FixPos_EnemyAll);
        AddDamage(0.7f);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        // Works from the literal and not from the field, so repeated calls do not compound.
        c_3_crit_damage = Grant(30f, value);
        c_5_crit_damage = Grant(50f, value);
        c_7_crit_damage = Grant(70f, value);
        c_9_crit_damage = Grant(90f, value);
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // At L 60 the first two tiers add up to 30 + 50 = 80; at L 90 all four give 240, before
        // any grant.
        change.Add(ref change.Sheet._crit_damage,
            TierSum(from30: c_3_crit_damage, from50: c_5_crit_damage, from70: c_7_crit_damage, from90: c_9_crit_damage));
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_damage", c_3_crit_damage);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_active_crit_damage_more", c_5_crit_damage);
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage_more", c_7_crit_damage);
    public override string GetUnlockDesc9() => TextPercent("skill_desc_active_crit_damage_more", c_9_crit_damage);
}

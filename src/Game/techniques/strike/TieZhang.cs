/*
 * Builds a one-target strike without a status; its extras are sheet bonuses added in
 * DamageBonuses, one of them from a field that grants rewrite.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>铁掌: from L 30 shatters frozen enemies for extra damage (grants add to it); from L 50 stronger outer damage.</summary>
public class TieZhang : Wugong_strike
{
    public const float c_5_enhance = 100f;
    public float c_3_crash = 200f;

    public TieZhang()
    {
        _iconName = "铁掌";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "strike/铁掌", MoveType.MoveNormal);
        skill._force_ratio = 2f;
        AddDamage(1f);
        ConfigureMpRatioWithStar();
    }

    public override void SetExpandValue(float value)
    {
        base.SetExpandValue(value);
        // Starts from the fixed 200 so that a second call does not pile up: a grant of 50 gives
        // 250 each time.
        c_3_crash = value + 200f;
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // The two tests are separate, not else-branches: L 30 gives the shatter bonus alone, L 50
        // gives both.
        if (L >= 50) change.Add(ref change.Sheet._enhance_phy_damage, c_5_enhance);
        if (L >= 30) change.Add(ref change.Sheet._crash_freeze, c_3_crash);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crash", c_3_crash);
    public override string GetUnlockDesc5() => TextPercent("skill_desc_Phy_attack_percent", c_5_enhance);
}

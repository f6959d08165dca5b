/*
 * Builds a strike on the back row that widens at L 30, and adds crit damage to the sheet from L
 * 70.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>千手如来掌: palms rain on the back row, on every enemy from L 30; harder crits from L 70.</summary>
public class QianShouRuLaiZhang : Wugong_strike
{
    public const float c_7_super = 70f;

    public QianShouRuLaiZhang()
    {
        _iconName = "千手如来掌";
        _star = 3;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_back, cd: 3, "strike/千手如来掌", MoveType.MoveEnemyFront, EffectPosType.FixPos_EnemyAll);
        skill._force_ratio = 2f;
        // Nothing in this class changes the 0.4 when the target widens at L 30.
        AddDamage(0.4f);
        SwitchTargetAt(30, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // Added without testing bCrit; the level alone decides, so L 69 adds nothing and L 70 adds
        // 70.
        if (L >= 70) change.Add(ref change.Sheet._crit_damage, c_7_super);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_damage_all");
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage", c_7_super);
}

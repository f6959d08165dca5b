/*
 * Defines a three-target sweep and, through DamageBonuses, strengthens its crits once L reaches
 * 30.
 */
using static Game.Techniques.ActiveSkill;

namespace Game.Techniques;

/// <summary>嵩山剑法: sweeps the three enemies on the right; harder crits from L 30.</summary>
public class SongShanJianFa : Wugong_sword
{
    /// <summary>
    /// Goes into _crit_damage, whereas the constant of the same name in HuaShanJianFa goes into
    /// _crit_chance; the unlock text reads it too.
    /// </summary>
    public const float c_3_crit = 30f;

    public SongShanJianFa()
    {
        _iconName = "嵩山剑法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_right_3, cd: 2, "sword/嵩山剑法", MoveType.MoveEnemyFront);
        AddDamage(0.5f);
        ConfigureMpRatioWithStar();
    }

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (L >= 30) change.Add(ref change.Sheet._crit_damage, c_3_crit);
    }

    public override string GetUnlockDesc3() => TextPercent("skill_desc_active_crit_damage", c_3_crit);
}

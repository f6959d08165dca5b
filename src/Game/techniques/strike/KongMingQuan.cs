using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>
/// 空明拳: from L 30 debuffs may spread to neighbours, certainly on a crit from L 90; inner wounds
/// from L 50 (moderate), lost action from L 70.
/// </summary>
public class KongMingQuan : Wugong_strike
{
    public const float c_3_infect = 30f;
    public const float c_9_infect = 100f;

    public KongMingQuan()
    {
        _iconName = "空明拳";
        _star = 4;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "strike/空明拳");
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Sub_act, 50, 0, 70);
        AddStatus(CType.Hurt_Force, 80, 3, 50);
        ConfigureMpRatioWithStar();
    }

    // A crit from L 90 replaces the lower chance, it does not add to it.
    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        if (bCrit && L >= 90) change.Add(ref change.Sheet._infect_chance, c_9_infect);
        else if (L >= 30) change.Add(ref change.Sheet._infect_chance, c_3_infect);
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from50: 50f);

    public override string GetUnlockDesc3() => TextFormat("skill_desc_active_freez_infect", c_3_infect);
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_hurt_force_2");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_subact");
    public override string GetUnlockDesc9() => TextFormat("skill_desc_active_freez_infect_crit", c_9_infect);
}

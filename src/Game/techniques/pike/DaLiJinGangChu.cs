/*
 * Strikes one enemy and may stun it, with the later tiers favouring critical hits:
 * GetCurrentDuration lengthens the stun and DamageBonuses adds critical damage.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>大力金刚杵: stuns from L 30, longer on a critical hit from L 50; harder crits from L 70.</summary>
public class DaLiJinGangChu : Wugong_pike
{
    public const float c_7_super = 70f;

    public DaLiJinGangChu()
    {
        _iconName = "大力金刚杵";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 3, "pike/大力金刚杵", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Stun, 40f, 2f, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// From L 50 a critical hit lasts 3 turns in place of the base 2; otherwise the base answer
    /// stands. The cell type is not checked, so the damage cell gets the same answer.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => bCrit && L >= 50 ? 3f : base.GetCurrentDuration(cell, bCrit);

    protected override void DamageBonuses(SheetChange change, bool bCrit)
    {
        // A single tier needs no sum, so a plain level test is enough.
        if (L >= 70) change.Add(ref change.Sheet._crit_damage, c_7_super);
    }

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_stun");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_stun_crit_1");
    public override string GetUnlockDesc7() => TextPercent("skill_desc_active_crit_damage", c_7_super);
}

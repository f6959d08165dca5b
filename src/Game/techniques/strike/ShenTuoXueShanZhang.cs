/*
 * Builds a one-target strike that carries a chill; its chance is put together at each reading from
 * the base result and the grant.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>神驼雪山掌: from L 30 may chill the enemy (grants raise the chance).</summary>
public class ShenTuoXueShanZhang : Wugong_strike
{
    public ShenTuoXueShanZhang()
    {
        _iconName = "神驼雪山掌";
        _star = 2;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "strike/神驼雪山掌", MoveType.MoveNormal);
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Chill, 30, 3, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// Base 30 and a grant of 15 give 45; only the chance is raised here, not the 3 turns.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => base.GetCurrentChance(cell, bCrit) + _expandValue;

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_chill");
}

/*
 * Builds a one-target strike with an outer wound; the overrides adjust the wound's chance and
 * strength when they are read, not the built cell.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>分筋错骨手: from L 30 may leave a slight outer wound (grants raise the chance).</summary>
public class FenJinCuoGuShou : Wugong_strike
{
    public FenJinCuoGuShou()
    {
        _iconName = "分筋错骨手";
        _star = 1;
        ConfigureGlobalPassive();
        var skill = NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "strike/分筋错骨手", MoveType.MoveNormal);
        skill._force_ratio = 2f;
        AddDamage(1f);
        AddStatus(CType.Hurt, 20, 3, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// Adds the grant: base 20 and a grant of 10 give 30.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => base.GetCurrentChance(cell, bCrit) + _expandValue;

    /// <summary>
    /// From L 30 the value 25 replaces the base result; below that the base passes through.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from30: 25f);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_hurt_1");
}

/*
 * Sets up a two-star, single-target blade attack with a wound status, whose strength is supplied
 * by GetCurrentEffectValue.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>五虎断门刀: a wounding cut from L 30, a slight wound (effect 25).</summary>
public class WuHuDuanMenDao : Wugong_blade
{
    public WuHuDuanMenDao()
    {
        _iconName = "五虎断门刀";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 2, "blade/五虎断门刀", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Hurt, 40f, 3f, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// AddStatus is given no strength, so the 25 comes from here. It applies to whichever cell is
    /// asked about, and below L 30 the base value stands.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from30: 25f);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_hurt_1");
}

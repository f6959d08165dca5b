/*
 * Sets up a one-target blow with a wound cell and supplies the severity of that wound through an
 * override.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>齐眉棍法: a wounding blow from L 30, a slight wound (effect 25).</summary>
public class QiMeiGunFa : Wugong_pike
{
    public QiMeiGunFa()
    {
        _iconName = "齐眉棍法";
        _star = 1;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_one_front, cd: 1, "pike/齐眉棍法", MoveType.MoveNormal);
        AddDamage(1f);
        AddStatus(CType.Hurt, 40f, 3f, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The AddStatus call names a chance of 40 and 3 turns but no severity; this gives 25 from L 30
    /// and the base value below.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from30: 25f);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_hurt_1");
}

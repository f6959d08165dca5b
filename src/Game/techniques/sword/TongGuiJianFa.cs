/*
 * Defines a strike on the back centre that also spends the caster's blood; the constructor sets
 * the first share and GetCurrentEffectValue the later one.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>同归剑法: from L 30 trades the caster's own blood for damage, a larger share from L 70.</summary>
public class TongGuiJianFa : Wugong_sword
{
    public const float c_7_blood = 50f;

    public TongGuiJianFa()
    {
        _iconName = "同归剑法";
        _star = 2;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back_center, cd: 2, "sword/同归剑法", MoveType.MoveNormal);
        AddDamage(1f);
        AddEffect(CType.Blood_damage, 20, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// From L 70 the 50 takes the place of the base value rather than joining it, so L 75 gives 50,
    /// not 70. The unlock text reads the same constant.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentEffectValue(cell, bCrit), from70: c_7_blood);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_blood");
    public override string GetUnlockDesc7() => TextFormat("skill_desc_active_blood_1", c_7_blood);
}

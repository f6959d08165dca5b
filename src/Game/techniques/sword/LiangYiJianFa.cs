/*
 * Defines a front-row attack whose inner wound opens at L 30. AddStatus sets its chance, duration
 * and level but no strength, so GetCurrentEffectValue supplies that by tier.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>两仪剑法: cuts the front row with inner wounds from L 30, deeper at L 50 and L 70.</summary>
public class LiangYiJianFa : Wugong_sword
{
    public LiangYiJianFa()
    {
        _iconName = "两仪剑法";
        _star = 3;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_front, cd: 3, "sword/两仪剑法", MoveType.MoveEnemyFront);
        AddDamage(0.7f);
        AddStatus(CType.Hurt_Force, 60, 3, 30);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// The base value is the starting point handed to SeverityByTier. TianLongJian uses the same
    /// helper for its outer wounds, so a change to the steps there moves both techniques.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit)
        => SeverityByTier(base.GetCurrentEffectValue(cell, bCrit));

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_hurt_force_1");
    public override string GetUnlockDesc5() => TextKey("skill_desc_active_hurt_force_2");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_hurt_force_3");
}

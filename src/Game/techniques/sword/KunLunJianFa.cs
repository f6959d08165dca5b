/*
 * Defines an attack that also enrages and grows by replacement: from L 70 the wider target takes
 * over from the back row, and from L 90 GetCurrentDuration overrides the duration given in the
 * constructor.
 */
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

/// <summary>昆仑剑法: enrages the back row from L 30, every enemy from L 70, for 5 turns from L 90.</summary>
public class KunLunJianFa : Wugong_sword
{
    public KunLunJianFa()
    {
        _iconName = "昆仑剑法";
        _star = 4;
        ConfigureGlobalPassive();
        NewActiveSkill(TargetType.Enemy_back, cd: 1, "sword/昆仑剑法");
        AddDamage(0.4f);
        AddStatus(CType.Anger, 100, 2, 30);
        SwitchTargetAt(70, TargetType.Enemy_all);
        ConfigureMpRatioWithStar();
    }

    /// <summary>
    /// Below L 90 the base result passes through unchanged; from L 90 the result is 5 outright, not
    /// 5 on top of it.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit)
        => TierValue(base.GetCurrentDuration(cell, bCrit), from90: 5f);

    public override string GetUnlockDesc3() => TextKey("skill_desc_active_angry");
    public override string GetUnlockDesc7() => TextKey("skill_desc_active_damage_all");
    public override string GetUnlockDesc9() => TextKey("skill_desc_active_angry2");
}

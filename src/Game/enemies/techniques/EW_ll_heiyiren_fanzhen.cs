/*
 * Sets up a self-cast enemy skill that adds a scaled shield with thorns.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ll_heiyiren_fanzhen : Wugong_other
{
    public EW_ll_heiyiren_fanzhen()
    {
        EnemySkill("基本刀法", 4, TargetType.Self, "other/乾坤大挪移");
        AddScaled(CType.Abs_All_Shield_Thorn, 1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Fixes the effect value at 1 for any cell, critical or not.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 1;

    /// <summary>
    /// Keeps the shield's duration at 3 on criticals too.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}

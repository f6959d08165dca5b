/*
 * Sets up an enemy skill that gives Friend_all a scaled Abs_Phy_Shield of 1.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_nanhufa_shield : Wugong_other
{
    public EW_nanhufa_shield()
    {
        EnemySkill("寒冰绵掌", 2, TargetType.Friend_all, "other/金钟罩");
        AddScaled(CType.Abs_Phy_Shield, 1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Keeps the shield's duration at 3, critical or not.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}

/*
 * Builds a self-cast technique whose one cell is Escape, with duration 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_daosheng_pao : Wugong_dodge
{
    public EW_daosheng_pao()
    {
        EnemySkill("基本刀法", 4, TargetType.Self, "dodge/神行百变");
        AddDuration(CType.Escape, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// The chance is always 100, so no stat or crit changes it here.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => 100;
}

/*
 * Builds a self-cast physical shield, scaled by 1, for an enemy.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_beita_jinzhong : Wugong_other
{
    public EW_beita_jinzhong()
    {
        EnemySkill("基本刀法", 3, TargetType.Self, "other/金钟罩");
        AddScaled(CType.Abs_Phy_Shield, 1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// The duration is fixed at 3, with or without a crit, for whichever cell asks.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}

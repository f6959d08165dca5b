/*
 * Gives all of the caster's allies a physical shield scaled by 1.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ksb_bangzhu_alldef : Wugong_other
{
    public EW_ksb_bangzhu_alldef()
    {
        EnemySkill("基本刀法", 4, TargetType.Friend_all, "other/金钟罩");
        AddScaled(CType.Abs_Phy_Shield, 1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// The shield duration is fixed at 3, whatever the cell or crit flag.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}

/*
 * Shields all friends with an Abs_All_Shield cell scaled by 1 r; AddScaled is given no duration,
 * so the override supplies 4 for whichever cell asks.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_zhuta_wuxiang : Wugong_other
{
    public EW_zhuta_wuxiang()
    {
        EnemySkill("基本刀法", 4, TargetType.Friend_all, "other/无相护体");
        AddScaled(CType.Abs_All_Shield, 1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 4;
}

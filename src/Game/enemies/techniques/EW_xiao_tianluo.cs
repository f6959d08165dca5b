/*
 * Builds the star-3 technique that gives all friends a rate buff; the two overrides answer 40 for
 * its strength and 3 for its duration, whatever the cell or critical.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_xiao_tianluo : Wugong_dodge
{
    public EW_xiao_tianluo()
    {
        EnemySkill("基本刀法", 3, TargetType.Friend_all, "dodge/天罗地网式", effectPos: EffectPosType.FixPos_EnemyAll);
        AddDuration(CType.Add_rate_buff, 3);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 40;

    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}

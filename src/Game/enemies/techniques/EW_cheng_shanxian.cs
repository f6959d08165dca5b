/*
 * Builds a self-cast dodge technique that uses CastType.Start and holds one Add_act effect of 100,
 * with no damage cell.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_cheng_shanxian : Wugong_dodge
{
    public EW_cheng_shanxian()
    {
        EnemySkill("基本刀法", 3, TargetType.Self, "dodge/梯云纵", cast: CastType.Start);
        AddEffect(CType.Add_act, 100, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

/*
 * Builds a blade attack of damage 1 on one front opponent, using MoveNormal.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_gongzhu_yuyi : Wugong_blade
{
    public EW_gongzhu_yuyi()
    {
        EnemySkill("基本刀法", 2, TargetType.Enemy_one_front, "extra/羽衣刀", MoveType.MoveNormal);
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Raises the _must_crit_stay_target counter as a crit bonus.
    /// </summary>
    protected override void CritBonuses(SheetChange c) => c.Count(ref c.Sheet._must_crit_stay_target);
}

/*
 * Builds a sword attack of damage 1 on one front opponent.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_duan_duanjia : Wugong_sword
{
    public EW_duan_duanjia()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "sword/段家剑法");
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Raises the _must_crit_stay_target counter, which takes part in the crit bonuses only.
    /// </summary>
    protected override void CritBonuses(SheetChange c) => c.Count(ref c.Sheet._must_crit_stay_target);
}

/*
 * Sets up an enemy strike that deals 0.6 damage to Enemy_all.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_manmiao_liumai : Wugong_strike
{
    public EW_manmiao_liumai()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "strike/六脉神剑");
        AddDamage(0.6f);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Registers the must-crit-against-Stay flag on the sheet through Count.
    /// </summary>
    protected override void CritBonuses(SheetChange c) => c.Count(ref c.Sheet._must_crit_stay_target);
}

/*
 * Sets up a plain damaging strike on one front target whose critical bonus depends on Stay.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_litancao_stay_crit : Wugong_strike
{
    public EW_litancao_stay_crit()
    {
        EnemySkill("寒冰绵掌", 3, TargetType.Enemy_one_front, "strike/玄天指");
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Registers the must-crit-against-Stay flag on the sheet through Count.
    /// </summary>
    protected override void CritBonuses(SheetChange c) => c.Count(ref c.Sheet._must_crit_stay_target);
}

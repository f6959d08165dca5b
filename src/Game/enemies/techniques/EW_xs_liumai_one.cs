/*
 * Strikes one front opponent in six actions of 0.6 r, which is 3.6 r at level 0 if all deal their
 * full damage; the ratio from GetMpRatio is doubled.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_xs_liumai_one : Wugong_strike
{
    public EW_xs_liumai_one()
    {
        EnemySkill("寒冰绵掌", 4, TargetType.Enemy_one_front, "strike/六脉神剑");
        AddDamage(0.6f);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    protected override void CritBonuses(SheetChange c) => c.Count(ref c.Sheet._must_crit_low_hp);

    public override float GetMpRatio() => base.GetMpRatio() * 2f;

    public override int GetActionCount(int ep) => 6;
}

/*
 * Moves to one front opponent and strikes for 1 r at level 0; the damage hook counts
 * _ignore_force_def, so inner-force defence is passed over for the hit.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_zuoyouxian_taiji : Wugong_strike
{
    public EW_zuoyouxian_taiji()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "strike/太极拳", MoveType.MoveNormal);
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Count(ref c.Sheet._ignore_force_def);
}

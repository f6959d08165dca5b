/*
 * Moves to the Enemy_low_hp target and strikes for 1 r at level 0, with 40 added to the sheet's
 * life steal through the damage hook.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_yingzei_stealhp : Wugong_strike
{
    public EW_yingzei_stealhp()
    {
        EnemySkill("基本掌法", 1, TargetType.Enemy_low_hp, "strike/大擒拿手", MoveType.MoveNormal);
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._steal_life, 40);
}

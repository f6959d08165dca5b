/*
 * Moves to one front opponent and strikes for 1 r at level 0, with 10 added to the sheet's life
 * steal through the damage hook.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_zhufaxin_fuhu : Wugong_pike
{
    public EW_zhufaxin_fuhu()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "pike/伏虎棍法", MoveType.MoveNormal);
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._steal_life, 10);
}

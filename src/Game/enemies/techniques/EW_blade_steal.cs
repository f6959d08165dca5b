/*
 * Builds a blade attack on one front opponent that also drains life.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_blade_steal : Wugong_blade
{
    public EW_blade_steal()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_one_front, "blade/血刀刀法");
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Adds 80 to the life-steal stat on every hit, crit or not.
    /// </summary>
    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._steal_life, 80);
}

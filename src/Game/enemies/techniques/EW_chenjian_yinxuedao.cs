/*
 * Builds a blade attack on one front opponent with damage 2 and life steal.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_chenjian_yinxuedao : Wugong_blade
{
    public EW_chenjian_yinxuedao()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_one_front, "blade/血刀刀法");
        AddDamage(2);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Adds 25 to the life-steal stat, the same with or without a crit.
    /// </summary>
    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._steal_life, 25);
}

/*
 * Builds a strike on one front opponent, at damage 1 plus a Sub_act status cell with 60, 0 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_guanhai_xiangmo : Wugong_strike
{
    public EW_guanhai_xiangmo()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "extra/降魔掌法");
        AddDamage(1);
        AddStatus(CType.Sub_act, 60, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Adds 50 to crit damage, even when bCrit is false.
    /// </summary>
    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._crit_damage, 50);
}

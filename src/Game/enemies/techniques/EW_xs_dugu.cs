/*
 * Strikes one front opponent for 1 r at level 0 and adds chill. Two hooks strengthen the hit
 * through sheet counters: one for targets under a debuff, counted with the damage bonuses, and one
 * for targets low on health, counted with the critical bonuses.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_xs_dugu : Wugong_sword
{
    public EW_xs_dugu()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_one_front, "sword/独孤九剑");
        AddDamage(1);
        AddStatusEffect(CType.Chill, 100, 4, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Count(ref c.Sheet._double_damage_debuff_target);

    protected override void CritBonuses(SheetChange c) => c.Count(ref c.Sheet._must_crit_low_hp);
}

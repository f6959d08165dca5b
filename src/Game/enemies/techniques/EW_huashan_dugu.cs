/*
 * Builds a sword attack on one random opponent that makes many small hits.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_huashan_dugu : Wugong_sword
{
    public EW_huashan_dugu()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_one_random, "sword/独孤九剑");
        AddDamage(0.4f);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Count(ref c.Sheet._double_damage_debuff_target);

    protected override void CritBonuses(SheetChange c) => c.Count(ref c.Sheet._must_crit_low_hp);

    /// <summary>
    /// Ignores ep and gives nine actions; at 0.4 damage each, they add up to 3.6 before bonuses.
    /// </summary>
    public override int GetActionCount(int ep) => 9;
}

/*
 * Builds a strike of damage 1 on one front opponent, using MoveNormal.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_huleimeng_tiezhang : Wugong_strike
{
    public EW_huleimeng_tiezhang()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "strike/铁掌", MoveType.MoveNormal);
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Adds 100 to the physical damage bonus, with or without a crit.
    /// </summary>
    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._enhance_phy_damage, 100);
}

/*
 * Sets up an enemy pike attack that deals 0.7 damage to Enemy_all.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_murongtu_bawang : Wugong_pike
{
    public EW_murongtu_bawang()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "pike/霸王枪", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.7f);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Adds 120 to the critical damage field without checking bCrit here.
    /// </summary>
    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._crit_damage, 120);
}

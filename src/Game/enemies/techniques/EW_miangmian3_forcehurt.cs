/*
 * Sets up an enemy strike that damages one front target and adds Hurt_Force.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_miangmian3_forcehurt : Wugong_strike
{
    public EW_miangmian3_forcehurt()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "strike/空明拳");
        AddDamage(1);
        AddStatus(CType.Hurt_Force, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Raises the infect chance by a flat 50, whether or not the hit is critical.
    /// </summary>
    protected override void DamageBonuses(SheetChange c, bool bCrit) => c.Add(ref c.Sheet._infect_chance, 50);

    /// <summary>
    /// Gives 50 for whichever cell is asked about.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 50;
}

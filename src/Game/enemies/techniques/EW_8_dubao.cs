/*
 * Defines a strike technique on all enemies that combines a small damage value with an Explode_dot
 * effect.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_8_dubao : Wugong_strike
{
    public EW_8_dubao()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_all, "extra/五毒手", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.3f);
        AddEffect(CType.Explode_dot, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Returns 200 where AddEffect was given 0; the cell is not inspected, so the damage cell would
    /// get the same answer.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 200;

    /// <summary>
    /// Fixed at 1 for either cell, critical or not.
    /// </summary>
    public override float GetCurrentChance(ActiveSkillCell cell, bool bCrit) => 1;
}

/*
 * Sets up a self-cast enemy speed buff whose duration, 5, is given in the constructor.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ll_heiyiren_speed : Wugong_dodge
{
    public EW_ll_heiyiren_speed()
    {
        EnemySkill("基本刀法", 4, TargetType.Self, "dodge/踏雪无痕", cast: CastType.Start);
        AddDuration(CType.Add_speed_buff, 5);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Supplies the buff's strength, which AddDuration is not given; criticals do not change it.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 50;
}

/*
 * Sets up a self-cast enemy speed buff whose duration, 3, is given in the constructor.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_luohan_shuishang : Wugong_dodge
{
    public EW_luohan_shuishang()
    {
        EnemySkill("基本刀法", 3, TargetType.Self, "dodge/水上漂");
        AddDuration(CType.Add_speed_buff, 3);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Supplies the buff's strength, which AddDuration is not given, critical or not.
    /// </summary>
    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 50;
}

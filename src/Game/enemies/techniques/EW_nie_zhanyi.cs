/*
 * Sets up a self-cast enemy skill that adds a maximum-HP buff of 80.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_nie_zhanyi : Wugong_other
{
    public EW_nie_zhanyi()
    {
        EnemySkill("基本刀法", 3, TargetType.Self, "extra/战意");
        AddEffect(CType.Add_max_hp_buff, 80, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Keeps the buff's duration at 5, critical or not.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 5;
}

/*
 * Defines the max-hp counterpart of EW_3_buff_atk, again aimed at all friends.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_3_buff_hp : Wugong_other
{
    public EW_3_buff_hp()
    {
        EnemySkill("基本刀法", 4, TargetType.Friend_all, "extra/战意");
        AddEffect(CType.Add_max_hp_buff, 120, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Twice the 4 that EW_3_buff_atk returns, and likewise the same with or without a critical.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 8;
}

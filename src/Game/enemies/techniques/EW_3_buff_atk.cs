/*
 * Defines a technique that gives all friends an Add_attack_buff effect and fixes its duration
 * through an override.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_3_buff_atk : Wugong_other
{
    public EW_3_buff_atk()
    {
        EnemySkill("基本刀法", 4, TargetType.Friend_all, "extra/羽落术");
        AddEffect(CType.Add_attack_buff, 100, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Ignores both the cell and the crit flag, so a critical does not lengthen it.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 4;
}

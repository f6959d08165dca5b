/*
 * Gives all of the caster's allies an attack buff of 50, with no damage cell.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ksb_tian_atk : Wugong_other
{
    public EW_ksb_tian_atk()
    {
        EnemySkill("基本刀法", 3, TargetType.Friend_all, "extra/羽落术");
        AddEffect(CType.Add_attack_buff, 50, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// The buff duration is fixed at 3, crit or not.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}

/*
 * Sets up an enemy skill that gives Friend_all an attack buff of 30.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_luzhanglao_atk : Wugong_other
{
    public EW_luzhanglao_atk()
    {
        EnemySkill("寒冰绵掌", 2, TargetType.Friend_all, "extra/羽落术", cast: CastType.Start);
        AddEffect(CType.Add_attack_buff, 30, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Ignores both arguments, so a critical hit does not lengthen the buff beyond 5.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 5;
}

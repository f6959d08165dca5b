/*
 * Sets up an enemy skill that gives Friend_all a speed buff of 30.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_liangzhanglao_speed : Wugong_other
{
    public EW_liangzhanglao_speed()
    {
        EnemySkill("寒冰绵掌", 3, TargetType.Friend_all, "dodge/瞬息千里", cast: CastType.Start);
        AddEffect(CType.Add_speed_buff, 30, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Ignores both arguments, so a critical hit does not lengthen the buff beyond 5.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 5;
}

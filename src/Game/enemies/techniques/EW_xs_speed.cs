/*
 * Gives all friends a speed buff and deals no damage: the duration of 5 is set on the cell, while
 * the strength of 30 comes from the override.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_xs_speed : Wugong_other
{
    public EW_xs_speed()
    {
        EnemySkill("寒冰绵掌", 4, TargetType.Friend_all, "dodge/瞬息千里");
        AddDuration(CType.Add_speed_buff, 5);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    public override float GetCurrentEffectValue(ActiveSkillCell cell, bool bCrit) => 30;
}

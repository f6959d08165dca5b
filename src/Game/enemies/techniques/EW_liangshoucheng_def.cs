/*
 * Sets up an enemy skill that gives Friend_all a defence buff of 50.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_liangshoucheng_def : Wugong_other
{
    public EW_liangshoucheng_def()
    {
        EnemySkill("寒冰绵掌", 2, TargetType.Friend_all, "other/金钟罩", cast: CastType.Start);
        AddEffect(CType.Add_def_buff, 50, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Ignores both arguments, so a critical hit does not lengthen the buff beyond 5.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 5;
}

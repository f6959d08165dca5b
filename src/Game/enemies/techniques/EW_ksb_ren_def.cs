/*
 * Gives all of the caster's allies a defence buff of 80, using CastType.Start.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ksb_ren_def : Wugong_other
{
    public EW_ksb_ren_def()
    {
        EnemySkill("基本刀法", 3, TargetType.Friend_all, "other/金钟罩", cast: CastType.Start);
        AddEffect(CType.Add_def_buff, 80, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// The buff duration is fixed at 3, crit or not.
    /// </summary>
    public override float GetCurrentDuration(ActiveSkillCell cell, bool bCrit) => 3;
}

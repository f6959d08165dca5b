/*
 * Sets up an enemy skill for Friend_all that gives its targets the Abs_All_damage_times status and
 * deals no damage itself.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_laoshan1_dun : Wugong_other
{
    public EW_laoshan1_dun()
    {
        EnemySkill("基本刀法", 2, TargetType.Friend_all, "yaopin/shield");
        AddStatus(CType.Abs_All_damage_times, 100, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

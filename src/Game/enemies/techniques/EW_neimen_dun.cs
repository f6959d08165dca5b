/*
 * Sets up an enemy skill that gives Friend_all the Abs_All_damage_times status, registered with
 * 100 and 3, and deals no damage.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_neimen_dun : Wugong_other
{
    public EW_neimen_dun()
    {
        EnemySkill("基本刀法", 4, TargetType.Friend_all, "yaopin/shield");
        AddStatus(CType.Abs_All_damage_times, 100, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

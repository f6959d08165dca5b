/*
 * Defines the Freeze counterpart of EW_4_chill: same targets and damage value, but lower status
 * numbers, 80 and 3 against 100 and 5.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_4_freeze : Wugong_blade
{
    public EW_4_freeze()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "sword/雪山剑法");
        AddDamage(1);
        AddStatus(CType.Freeze, 80, 3, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

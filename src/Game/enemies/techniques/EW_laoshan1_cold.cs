/*
 * Builds a sword attack on the Enemy_left_3 targets, at damage 1 plus a Chill status cell with 90,
 * 2 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_laoshan1_cold : Wugong_sword
{
    public EW_laoshan1_cold()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_left_3, "sword/雪山剑法");
        AddDamage(1);
        AddStatus(CType.Chill, 90, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

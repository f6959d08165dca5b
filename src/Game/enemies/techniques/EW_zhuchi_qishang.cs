/*
 * Moves to one front opponent and strikes for 1 r at level 0, with a Blood_damage effect of 20 as
 * the second cell.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_zhuchi_qishang : Wugong_strike
{
    public EW_zhuchi_qishang()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_one_front, "strike/七伤拳", MoveType.MoveNormal);
        AddDamage(1);
        AddEffect(CType.Blood_damage, 20, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

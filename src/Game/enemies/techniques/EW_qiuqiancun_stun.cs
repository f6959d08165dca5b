/*
 * Sets up an enemy blade attack that moves to one front target, deals damage at 1 and adds Stun
 * registered with 50 and 1.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_qiuqiancun_stun : Wugong_blade
{
    public EW_qiuqiancun_stun()
    {
        EnemySkill("基本掌法", 2, TargetType.Enemy_one_front, "blade/金乌刀法", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Stun, 50, 1, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

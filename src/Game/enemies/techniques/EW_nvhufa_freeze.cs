/*
 * Sets up an enemy sword attack that moves to one front target, deals damage at 1 and adds Freeze
 * registered with 50 and 2.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_nvhufa_freeze : Wugong_sword
{
    public EW_nvhufa_freeze()
    {
        EnemySkill("寒冰绵掌", 2, TargetType.Enemy_one_front, "sword/雪山剑法", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Freeze, 50, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

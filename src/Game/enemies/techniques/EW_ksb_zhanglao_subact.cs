/*
 * Builds a sword attack on one front opponent, using MoveNormal, at damage 1 plus a Sub_act status
 * cell with 100, 0 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_ksb_zhanglao_subact : Wugong_sword
{
    public EW_ksb_zhanglao_subact()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_front, "sword/无量剑法", MoveType.MoveNormal);
        AddDamage(1);
        AddStatus(CType.Sub_act, 100, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

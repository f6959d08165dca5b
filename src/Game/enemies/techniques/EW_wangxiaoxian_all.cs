/*
 * Sets up an enemy pike attack that moves in front of Enemy_all, deals damage and adds Sub_act,
 * shown at the fixed EnemyAll position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_wangxiaoxian_all : Wugong_pike
{
    public EW_wangxiaoxian_all()
    {
        EnemySkill("打狗棒法", 4, TargetType.Enemy_all, "extra/打狗棒法", MoveType.MoveEnemyFront, EffectPosType.FixPos_EnemyAll);
        AddDamage(1);
        AddStatus(CType.Sub_act, 50, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

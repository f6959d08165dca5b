/*
 * Sets up an enemy revival skill: it picks Friend_all_dead targets, applies the Fuhuo effect with
 * 50 and plays at the fixed EnemyAll position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_lg_boss_fuhuo : Wugong_force
{
    public EW_lg_boss_fuhuo()
    {
        EnemySkill("基本刀法", 4, TargetType.Friend_all_dead, "yaopin/fuhuo_all", effectPos: EffectPosType.FixPos_EnemyAll);
        AddEffect(CType.Fuhuo, 50, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

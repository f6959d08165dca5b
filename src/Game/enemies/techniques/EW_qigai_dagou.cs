/*
 * Sets up an enemy pike attack that moves in front of Enemy_all, deals 0.8 damage and adds
 * Sub_act, shown at the HeroAll position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_qigai_dagou : Wugong_pike
{
    public EW_qigai_dagou()
    {
        EnemySkill("打狗棒法", 4, TargetType.Enemy_all, "extra/打狗棒法", MoveType.MoveEnemyFront, EffectPosType.FixPos_HeroAll);
        AddDamage(0.8f);
        AddStatus(CType.Sub_act, 50, 0, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

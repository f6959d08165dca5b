/*
 * Defines a technique that targets all enemies mainly to stun them: its damage value is 0.1,
 * against 1 in EW_3_stay.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_3_stun : Wugong_other
{
    public EW_3_stun()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "other/狮吼功", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.1f);
        AddStatus(CType.Stun, 80, 4, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

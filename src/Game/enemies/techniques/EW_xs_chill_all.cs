/*
 * Hits all opponents for 0.6 r at level 0 and adds chill through AddStatusEffect, which takes one
 * number more than AddStatus; the effect plays at a fixed position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_xs_chill_all : Wugong_blade
{
    public EW_xs_chill_all()
    {
        EnemySkill("寒冰绵掌", 4, TargetType.Enemy_all, "blade/万刀森罗", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.6f);
        AddStatusEffect(CType.Chill, 80, 3, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

/*
 * Builds a blade attack on the opponents at the back, at 0.6 damage; the status it adds is Stun,
 * with 30, 2 and 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_gongfeng_stay : Wugong_blade
{
    public EW_gongfeng_stay()
    {
        EnemySkill("寒冰绵掌", 3, TargetType.Enemy_back, "blade/四象六合刀", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.6f);
        AddStatus(CType.Stun, 30, 2, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

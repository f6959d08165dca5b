/*
 * Sets up an enemy attack on Enemy_all that pairs reduced damage of 0.6 with a Burn status, shown
 * at the fixed HeroAll position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_liangzhanglao_burn : Wugong_pike
{
    public EW_liangzhanglao_burn()
    {
        EnemySkill("寒冰绵掌", 3, TargetType.Enemy_all, "pike/烈火枪法", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.6f);
        AddStatus(CType.Burn, 100, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

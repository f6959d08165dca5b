/*
 * Sets up an enemy blade skill that deals 0.8 damage to Enemy_all and adds Burn, with its effect
 * at the fixed HeroAll position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_tm_burnblade : Wugong_blade
{
    public EW_tm_burnblade()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_all, "pike/烈火枪法", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.8f);
        AddStatus(CType.Burn, 80, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

/*
 * Sets up an enemy strike that deals damage at 1 to Enemy_all and adds Burn, with its effect at
 * the fixed HeroAll position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Enemies.Techniques;

public class EW_shutong_burn : Wugong_strike
{
    public EW_shutong_burn()
    {
        EnemySkill("基本刀法", 2, TargetType.Enemy_all, "pike/烈火枪法", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(1);
        AddStatus(CType.Burn, 100, 5, 0);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

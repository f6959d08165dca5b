/*
 * Sets up an enemy strike that deals damage at 1 to Enemy_all, with its effect at the fixed
 * HeroAll position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_ll_heiyiren_alldamage : Wugong_strike
{
    public EW_ll_heiyiren_alldamage()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "strike/EW_降龙十八掌", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

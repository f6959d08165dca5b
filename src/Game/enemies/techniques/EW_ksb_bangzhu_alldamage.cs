/*
 * Builds a strike on all opponents at 0.8 damage, with its visual effect at the fixed hero-side
 * position and no status.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_ksb_bangzhu_alldamage : Wugong_strike
{
    public EW_ksb_bangzhu_alldamage()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_all, "strike/千手如来掌", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.8f);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

/*
 * Builds a strike on all opponents at 1.25 damage, with its visual effect at the fixed hero-side
 * position and no status.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_chenjian_yazhou : Wugong_strike
{
    public EW_chenjian_yazhou()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_all, "strike/EW_降龙十八掌", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(1.25f);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

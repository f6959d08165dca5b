/*
 * Builds a force attack on all opponents at 1.55 damage, with its visual effect at the fixed
 * hero-side position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_chenjian_fuming : Wugong_force
{
    public EW_chenjian_fuming()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_all, "force/天音琴诀", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(1.55f);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

/*
 * Builds a sword attack on all opponents at 1.15 damage.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_chenjian_wanjian : Wugong_sword
{
    public EW_chenjian_wanjian()
    {
        EnemySkill(OwnName, 4, TargetType.Enemy_all, "sword/独孤九剑", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(1.15f);
        ConfigureMpRatioWithStar();
        NoQi();
        // Set last, so it replaces any ratio ConfigureMpRatioWithStar chose.
        _activeSkill!._mp_cost_ratio = 3;
    }
}

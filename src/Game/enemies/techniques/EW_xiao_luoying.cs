/*
 * Sets up an enemy sword attack that deals 0.8 damage to Enemy_all, shown at the fixed HeroAll
 * position.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_xiao_luoying : Wugong_sword
{
    public EW_xiao_luoying()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_all, "sword/落英神剑", effectPos: EffectPosType.FixPos_HeroAll);
        AddDamage(0.8f);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

/*
 * Hits all opponents with one damage cell of 0.8, less than the 1 that the single-target
 * FW_tianlongjian gets.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

/// <summary>An ally's sword sweep over every opponent.</summary>
public class FW_xiao_luoying : Wugong_sword
{
    public FW_xiao_luoying()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_all, "sword/落英神剑", effectPos: EffectPosType.FixPos_EnemyAll);
        AddDamage(0.8f);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

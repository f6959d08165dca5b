/*
 * Moves to one front opponent and strikes for 1 r at level 0.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_zhuta_fumo : Wugong_pike
{
    public EW_zhuta_fumo()
    {
        EnemySkill("基本刀法", 4, TargetType.Enemy_one_front, "pike/伏魔杖法", MoveType.MoveNormal);
        AddDamage(1);
        ConfigureMpRatioWithStar();
        // Must follow the cost step, which would otherwise leave the technique with a qi cost.
        NoQi();
    }
}

/*
 * Sets up an enemy sword attack that moves to one random target for 0.7 damage.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_tuobanu_qixing : Wugong_sword
{
    public EW_tuobanu_qixing()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_one_random, "sword/七星剑法", MoveType.MoveNormal);
        AddDamage(0.7f);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Answers 3 whatever ep is.
    /// </summary>
    public override int GetActionCount(int ep) => 3;
}

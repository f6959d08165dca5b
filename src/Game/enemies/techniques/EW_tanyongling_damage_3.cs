/*
 * Sets up an enemy strike that moves to one random target for 0.8 damage.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_tanyongling_damage_3 : Wugong_strike
{
    public EW_tanyongling_damage_3()
    {
        EnemySkill("基本掌法", 4, TargetType.Enemy_one_random, "strike/百花错拳", MoveType.MoveNormal);
        AddDamage(0.8f);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Answers 3 whatever ep is.
    /// </summary>
    public override int GetActionCount(int ep) => 3;
}

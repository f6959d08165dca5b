/*
 * Sets up a plain enemy strike that deals 0.4 damage to Enemy_all, with no status.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_tuobahan_wuxing : Wugong_strike
{
    public EW_tuobahan_wuxing()
    {
        EnemySkill("基本刀法", 3, TargetType.Enemy_all, "strike/五行掌法");
        AddDamage(0.4f);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

/*
 * Sets up a plain enemy sword attack on one front target.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_mingyue_jifeng : Wugong_sword
{
    public EW_mingyue_jifeng()
    {
        EnemySkill("寒冰绵掌", 3, TargetType.Enemy_one_front, "独孤九剑");
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }

    /// <summary>
    /// Answers 2 whatever ep is, so the action count stays fixed.
    /// </summary>
    public override int GetActionCount(int ep) => 2;
}

/*
 * Builds an enemy strike against the opponents in front, at full damage of 1 and with no status.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_bangzhu_front : Wugong_strike
{
    public EW_bangzhu_front()
    {
        EnemySkill("基本掌法", 3, TargetType.Enemy_front, "百花错拳");
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

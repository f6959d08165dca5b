/*
 * Sets up a plain enemy strike that moves to one front target and deals damage, with no status.
 */
using Game.Techniques;
using static Game.Techniques.ActiveSkill;

namespace Game.Enemies.Techniques;

public class EW_luohan_luohan : Wugong_strike
{
    public EW_luohan_luohan()
    {
        EnemySkill("基本刀法", 2, TargetType.Enemy_one_front, "strike/罗汉拳", MoveType.MoveNormal);
        AddDamage(1);
        ConfigureMpRatioWithStar();
        NoQi();
    }
}

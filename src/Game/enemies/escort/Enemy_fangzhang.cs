/*
 * Sets up a named boss that queues no technique and equips nothing itself, leaving both to the
 * base class.
 */
using Game.Characters;

namespace Game.Enemies;

public class Enemy_fangzhang : EnemyBase
{
    public Enemy_fangzhang()
    {
        _identity = CharIdentity.Boss;
        _name = "方丈";
        _iconName = "方丈";
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        Sheet._hp_percent += 400;
        Sheet._crit_chance += 20;
        Sheet._force_grade *= 1.5f;
        Sheet._strike_grade *= 1.5f;
    }
}

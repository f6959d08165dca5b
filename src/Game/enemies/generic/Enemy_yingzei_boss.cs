/*
 * Sets up a boss with its own name, icon and second move, whose Configure raises only the dodge
 * grade, by half.
 */
using Game.Characters;
using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_yingzei_boss : EnemyBase
{
    public Enemy_yingzei_boss()
    {
        _identity = CharIdentity.Boss;
        _name = "淫贼";
        _iconName = "淫贼";
        AddOrderWugong(new EW_zhangfa());
        AddOrderWugong(new EW_yingzei_stealhp());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        Sheet._dodge_grade *= 1.5f;
    }
}

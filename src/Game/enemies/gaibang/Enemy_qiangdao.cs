/*
 * Sets up a palm fighter with its own portrait, whose Configure changes nothing beyond the base
 * setup except 50 more critical chance.
 */
using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_qiangdao : EnemyBase
{
    public Enemy_qiangdao()
    {
        OwnPortrait();
        AddOrderWugong(new EW_zhangfa());
    }

    public override void Configure(float level, float ratio)
    {
        base.Configure(level, ratio);
        Sheet._crit_chance += 50;
    }
}

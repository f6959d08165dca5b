/*
 * Sets up a palm fighter with its own portrait and the inherited Configure.
 */
using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_wangfushiwei : EnemyBase
{
    public Enemy_wangfushiwei()
    {
        OwnPortrait();
        AddOrderWugong(new EW_zhangfa());
    }
}

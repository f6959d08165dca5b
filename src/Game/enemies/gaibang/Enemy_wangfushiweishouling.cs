/*
 * Sets up a palm fighter with its own portrait and the inherited Configure.
 */
using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_wangfushiweishouling : EnemyBase
{
    public Enemy_wangfushiweishouling()
    {
        OwnPortrait();
        AddOrderWugong(new EW_zhangfa());
    }
}

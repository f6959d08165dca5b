/*
 * Sets up a palm fighter with its own portrait and the inherited Configure.
 */
using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_weishi : EnemyBase
{
    public Enemy_weishi()
    {
        OwnPortrait();
        AddOrderWugong(new EW_zhangfa());
    }
}

/*
 * Defines an enemy through its constructor alone; Configure is inherited unchanged, so no extra
 * bonuses apply.
 */
using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_sl_fangzhang : EnemyBase
{
    public Enemy_sl_fangzhang()
    {
        OwnPortrait();
        AddOrderWugong(new EW_zhangfa());
    }
}

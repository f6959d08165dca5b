using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_sl_fangzhang : EnemyBase
{
    public Enemy_sl_fangzhang()
    {
        _iconName = "512慕容公子";
        AddOrderWugong(new EW_zhangfa());
    }
}

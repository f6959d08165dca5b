using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_wangfushiwei : EnemyBase
{
    public Enemy_wangfushiwei()
    {
        _iconName = "512慕容公子";
        AddOrderWugong(new EW_zhangfa());
    }
}

using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_wangfushiweishouling : EnemyBase
{
    public Enemy_wangfushiweishouling()
    {
        _iconName = "512慕容公子";
        AddOrderWugong(new EW_zhangfa());
    }
}

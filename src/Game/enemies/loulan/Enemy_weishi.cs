using Game.Enemies.Techniques;

namespace Game.Enemies;

public class Enemy_weishi : EnemyBase
{
    public Enemy_weishi()
    {
        _iconName = "512慕容公子";
        AddOrderWugong(new EW_zhangfa());
    }
}

using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // The Wujun gang, one line a class.
    private static void RegisterWujun(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<Enemy_heihutangzhu>();
        r.Add<Enemy_xiaotoumu>();
        r.Add<Enemy_xiaoloulou>();
        r.Add<Enemy_xueshanshaozhu>();
        r.Add<Enemy_bangzhu>();
        r.Add<Enemy_zongtanghufa>();
    }
}

using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Single opponents, one line a class.
    private static void RegisterOpponents(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<Enemy_zhutazhanglao>();
        r.Add<Enemy_huashanjieyinren>();
        r.Add<Enemy_ningshouxiagaoshou>();
    }
}

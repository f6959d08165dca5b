/*
 * Registers factories for the opponents that stand alone; each call builds a new one, ready for
 * Configure.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Single opponents, one line a class.
    private static void RegisterOpponents(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add(static () => new Enemy_zhutazhanglao());
        r.Add(static () => new Enemy_huashanjieyinren());
        r.Add(static () => new Enemy_ningshouxiagaoshou());
    }
}

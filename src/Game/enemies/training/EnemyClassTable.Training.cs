using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // The wooden posts of the damage test, one line a class.
    private static void RegisterTraining(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add(static () => new Enemy_muzhuang());
        r.Add(static () => new Enemy_muzhuang_boss());
    }
}

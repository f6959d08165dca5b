/*
 * Supplies the Daomen entries of the enemy class table. RegisterDaomen gives the registrar a
 * factory for each class, and each call of a factory constructs a new enemy without configuring
 * it.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Daomen sect, one line a class.
    private static void RegisterDaomen(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add(static () => new Enemy_daomen_1());
        r.Add(static () => new Enemy_daomen_2());
        r.Add(static () => new Enemy_daomen_3());
        r.Add(static () => new Enemy_daomen_4());
        r.Add(static () => new Enemy_daomen_5());
        r.Add(static () => new Enemy_daomen_6());
        r.Add(static () => new Enemy_daomen_7());
        r.Add(static () => new Enemy_daomen_8());
        r.Add(static () => new Enemy_daomen_loulou());
        r.Add(static () => new Enemy_daomen_toumu1());
        r.Add(static () => new Enemy_daomen_toumu2());
    }
}

/*
 * Registers the makers of the temple's enemies: eight classes built on TempleFighter and four
 * directly on EnemyBase. Each lambda captures nothing and returns a new object at every call, so
 * fighters of one class never share techniques or sheet.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // The hanging temple, one line a class.
    private static void RegisterXuankong(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add(static () => new Enemy_banlv());
        r.Add(static () => new Enemy_jielvsengzhong());
        r.Add(static () => new Enemy_jielvshouzuo());
        r.Add(static () => new Enemy_sengwei());
        r.Add(static () => new Enemy_wudizi());
        r.Add(static () => new Enemy_wue());
        r.Add(static () => new Enemy_wukong());
        r.Add(static () => new Enemy_wunchen());
        r.Add(static () => new Enemy_wunian());
        r.Add(static () => new Enemy_wuse());
        r.Add(static () => new Enemy_xuankongzhuchi());
        r.Add(static () => new Enemy_sengzhong());
    }
}

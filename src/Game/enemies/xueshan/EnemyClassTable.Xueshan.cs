/*
 * Registers the makers of the snow-mountain enemies: the three disciples built on SnowDisciple,
 * the seven sisters and the leader. Each lambda captures nothing and returns a new object at every
 * call, so no two fighters share sheet or techniques.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // The snow-mountain sect, one line a class.
    private static void RegisterXueshan(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add(static () => new Enemy_xs_1());
        r.Add(static () => new Enemy_xs_2());
        r.Add(static () => new Enemy_xs_3());
        r.Add(static () => new Enemy_xs_4());
        r.Add(static () => new Enemy_xs_5());
        r.Add(static () => new Enemy_xs_6());
        r.Add(static () => new Enemy_xs_7());
        r.Add(static () => new Enemy_xs_nandizi());
        r.Add(static () => new Enemy_xs_nvdizi());
        r.Add(static () => new Enemy_xs_xiaoloulou());
        r.Add(static () => new Enemy_xs_zhangmen());
    }
}

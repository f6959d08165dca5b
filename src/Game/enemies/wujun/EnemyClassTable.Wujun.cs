/*
 * Registers the makers of the Wujun enemies. Each static lambda captures nothing and builds a new
 * object at every call, so two fighters of one class share neither sheet nor techniques.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // The Wujun gang, one line a class.
    private static void RegisterWujun(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add(static () => new Enemy_heihutangzhu());
        r.Add(static () => new Enemy_xiaotoumu());
        r.Add(static () => new Enemy_xiaoloulou());
        r.Add(static () => new Enemy_xueshanshaozhu());
        r.Add(static () => new Enemy_bangzhu());
        r.Add(static () => new Enemy_zongtanghufa());
    }
}

using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Challenge masters, the roaming thief and the two weak roaming kinds, one line a class.
    private static void RegisterChallenge(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add(static () => new Enemy_tz_daoke());
        r.Add(static () => new Enemy_tz_jianke());
        r.Add(static () => new Enemy_tz_qigai());
        r.Add(static () => new Enemy_tz_quanshi());
        r.Add(static () => new Enemy_ty_daosheng());
        r.Add(static () => new Enemy_ty_qigai());
        r.Add(static () => new Enemy_ty_xiaotou());
    }
}

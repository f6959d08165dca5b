using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Challenge masters, the roaming thief and the two weak roaming kinds, one line a class.
    private static void RegisterChallenge(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<Enemy_tz_daoke>();
        r.Add<Enemy_tz_jianke>();
        r.Add<Enemy_tz_qigai>();
        r.Add<Enemy_tz_quanshi>();
        r.Add<Enemy_ty_daosheng>();
        r.Add<Enemy_ty_qigai>();
        r.Add<Enemy_ty_xiaotou>();
    }
}

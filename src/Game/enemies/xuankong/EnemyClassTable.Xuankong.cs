using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // The hanging temple, one line a class.
    private static void RegisterXuankong(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<Enemy_banlv>();
        r.Add<Enemy_jielvsengzhong>();
        r.Add<Enemy_jielvshouzuo>();
        r.Add<Enemy_sengwei>();
        r.Add<Enemy_wudizi>();
        r.Add<Enemy_wue>();
        r.Add<Enemy_wukong>();
        r.Add<Enemy_wunchen>();
        r.Add<Enemy_wunian>();
        r.Add<Enemy_wuse>();
        r.Add<Enemy_xuankongzhuchi>();
        r.Add<Enemy_sengzhong>();
    }
}

using Game.State;
using Game.Techniques;

namespace Game.Enemies.Techniques;

public static partial class EnemyWugongClassTable
{
    // The techniques only allies use, one line a class.
    private static void RegisterAllyTechniques(ClassTable<Wugong>.Registrar r)
    {
        r.Add<FW_bawangdaofa>();
        r.Add<FW_nvhufa_hellall>();
        r.Add<FW_tianlongjian>();
        r.Add<FW_xiao_luoying>();
        r.Add<FW_xiao_tianluo>();
    }
}

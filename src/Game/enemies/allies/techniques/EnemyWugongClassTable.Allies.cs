/*
 * Hands the registrar factories for five techniques, keyed by class; the ally classes construct
 * theirs with new and do not go through this table.
 */
using Game.State;
using Game.Techniques;

namespace Game.Enemies.Techniques;

public static partial class EnemyWugongClassTable
{
    // The techniques only allies use, one line a class.
    private static void RegisterAllyTechniques(ClassTable<Wugong>.Registrar r)
    {
        r.Add(static () => new FW_bawangdaofa());
        r.Add(static () => new FW_nvhufa_hellall());
        r.Add(static () => new FW_tianlongjian());
        r.Add(static () => new FW_xiao_luoying());
        r.Add(static () => new FW_xiao_tianluo());
    }
}

/*
 * Registers a factory for each enemy class of these three groups with the table's registrar. The
 * registration carries no rank or level: identity comes from each constructor and the sheet from
 * Configure, so both are changed in the class and not here.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Luoshui gang, Shaolin temple and Shenji sect, one line a class.
    private static void RegisterShaolin(ClassTable<EnemyBase>.Registrar r)
    {
        // Each lambda makes a new enemy with its own move objects. The class is named at compile
        // time, so renaming or removing one breaks the build here instead of failing during play.
        r.Add(static () => new Enemy_gongfeng());
        r.Add(static () => new Enemy_luoshuixiaoloulou());
        r.Add(static () => new Enemy_luoshuixiaotoumu());
        r.Add(static () => new Enemy_qianfengdajiang());
        r.Add(static () => new Enemy_qinwei());
        r.Add(static () => new Enemy_qinweishouling());
        r.Add(static () => new Enemy_xieruyi());
        r.Add(static () => new Enemy_xunluoduiyuan());
        r.Add(static () => new Enemy_xunluoduizhang());
        r.Add(static () => new Enemy_xuzhanglao());
        r.Add(static () => new Enemy_youhufa());
        r.Add(static () => new Enemy_zuohufa());
        r.Add(static () => new Enemy_chaotingbuwei());
        r.Add(static () => new Enemy_guanhaiseng());
        r.Add(static () => new Enemy_huoluohan());
        r.Add(static () => new Enemy_jinluohan());
        r.Add(static () => new Enemy_muluohan());
        r.Add(static () => new Enemy_shiweishouling());
        r.Add(static () => new Enemy_shuiluohan());
        r.Add(static () => new Enemy_tuluohan());
        r.Add(static () => new Enemy_sl_fangzhang());
        r.Add(static () => new Enemy_sjm_1());
        r.Add(static () => new Enemy_sjm_2());
        r.Add(static () => new Enemy_sjm_3());
        r.Add(static () => new Enemy_sjm_4());
        r.Add(static () => new Enemy_sjm_neimen());
        r.Add(static () => new Enemy_sjm_waimendizi());
    }
}

using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Luoshui gang, Shaolin temple and Shenji sect, one line a class.
    private static void RegisterShaolin(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<Enemy_gongfeng>();
        r.Add<Enemy_luoshuixiaoloulou>();
        r.Add<Enemy_luoshuixiaotoumu>();
        r.Add<Enemy_qianfengdajiang>();
        r.Add<Enemy_qinwei>();
        r.Add<Enemy_qinweishouling>();
        r.Add<Enemy_xieruyi>();
        r.Add<Enemy_xunluoduiyuan>();
        r.Add<Enemy_xunluoduizhang>();
        r.Add<Enemy_xuzhanglao>();
        r.Add<Enemy_youhufa>();
        r.Add<Enemy_zuohufa>();
        r.Add<Enemy_chaotingbuwei>();
        r.Add<Enemy_guanhaiseng>();
        r.Add<Enemy_huoluohan>();
        r.Add<Enemy_jinluohan>();
        r.Add<Enemy_muluohan>();
        r.Add<Enemy_shiweishouling>();
        r.Add<Enemy_shuiluohan>();
        r.Add<Enemy_tuluohan>();
        r.Add<Enemy_sl_fangzhang>();
        r.Add<Enemy_sjm_1>();
        r.Add<Enemy_sjm_2>();
        r.Add<Enemy_sjm_3>();
        r.Add<Enemy_sjm_4>();
        r.Add<Enemy_sjm_neimen>();
        r.Add<Enemy_sjm_waimendizi>();
    }
}

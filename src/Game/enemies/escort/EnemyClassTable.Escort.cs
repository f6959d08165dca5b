using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Escort agency, sword villa and Chang'an, one line a class.
    private static void RegisterEscort(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<Enemy_fangzhang>();
        r.Add<Enemy_nvrenzhe>();
        r.Add<Enemy_bj_mengmianren3>();
        r.Add<Enemy_hfl_daofei>();
        r.Add<Enemy_hfl_juhan>();
        r.Add<Enemy_hfl_junshi>();
        r.Add<Enemy_hfl_sandangjia>();
        r.Add<Enemy_jinwuji>();
        r.Add<Enemy_laoshan1>();
        r.Add<Enemy_laoshan2>();
        r.Add<Enemy_laoshan3>();
        r.Add<Enemy_ligongzi>();
        r.Add<Enemy_mengmianren>();
        r.Add<Enemy_shouxiaqinglong>();
        r.Add<Enemy_wangdaozhang>();
        r.Add<Enemy_caihuadadao>();
        r.Add<Enemy_mengmiancike>();
        r.Add<Enemy_nvgaojihuwei>();
        r.Add<Enemy_shanzhuanghuwei>();
        r.Add<Enemy_shougegaoshou>();
        r.Add<Enemy_zhuangzhu>();
        r.Add<Enemy_changanheipao>();
        r.Add<Enemy_changanjinhongwei>();
        r.Add<Enemy_changanjiumenshiwei>();
        r.Add<Enemy_changanjiumenshiweizhangqingdai>();
        r.Add<Enemy_changanlvyiwei>();
        r.Add<Enemy_changanxuanyiwei>();
        r.Add<Enemy_daneianweigaoqiu>();
        r.Add<Enemy_qinwangfugaoshou>();
    }
}

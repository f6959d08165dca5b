using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Peach ferry, tower floors and Dali, one line a class.
    private static void RegisterDali(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<Enemy_thd_huadengyu>();
        r.Add<Enemy_thd_huaxiaojiu>();
        r.Add<Enemy_thd_liuruqi>();
        r.Add<Enemy_thd_renhongti>();
        r.Add<Enemy_thd_wuming>();
        r.Add<Enemy_thd_yefengyin>();
        r.Add<Enemy_thd_yetaoer>();
        r.Add<Enemy_thd_zhouchengbei>();
        r.Add<Enemy_tyt_1>();
        r.Add<Enemy_tyt_10>();
        r.Add<Enemy_tyt_2>();
        r.Add<Enemy_tyt_3>();
        r.Add<Enemy_tyt_4>();
        r.Add<Enemy_tyt_5>();
        r.Add<Enemy_tyt_6>();
        r.Add<Enemy_tyt_7>();
        r.Add<Enemy_tyt_8>();
        r.Add<Enemy_tyt_9>();
        r.Add<Enemy_beizhanglao>();
        r.Add<Enemy_duanxiaochun>();
        r.Add<Enemy_linfeixue>();
        r.Add<Enemy_nanzhanglao>();
        r.Add<Enemy_niewuhuan>();
        r.Add<Enemy_ninggongzi>();
        r.Add<Enemy_ningshouxia>();
        r.Add<Enemy_xiaoyiqing>();
    }
}

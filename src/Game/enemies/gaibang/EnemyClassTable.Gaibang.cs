using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Beggar-sect headquarters and the Xiongnu war, one line a class.
    private static void RegisterGaibang(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<Enemy_qiangdao>();
        r.Add<Enemy_gaibangloulou>();
        r.Add<Enemy_liangshoucheng>();
        r.Add<Enemy_liangzhanglao>();
        r.Add<Enemy_luzhanglao>();
        r.Add<Enemy_mowuxin>();
        r.Add<Enemy_wangfuanwei>();
        r.Add<Enemy_wangfushiwei>();
        r.Add<Enemy_wangfushiweishouling>();
        r.Add<Enemy_chenglaoguai>();
        r.Add<Enemy_huleimeng>();
        r.Add<Enemy_jiangjunweidui>();
        r.Add<Enemy_manmiaofuren>();
        r.Add<Enemy_murongtu>();
        r.Add<Enemy_tuobahan>();
        r.Add<Enemy_tuobanu>();
        r.Add<Enemy_xuannv1>();
        r.Add<Enemy_xuannv2>();
        r.Add<Enemy_zhufaxin>();
        r.Add<Enemy_zuoyouxian>();
    }
}

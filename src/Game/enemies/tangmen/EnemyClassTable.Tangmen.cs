using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Shenji hall master, academy disciples and Tang clan, one line a class.
    private static void RegisterTangmen(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<Enemy_sjm_waimentangzhu>();
        r.Add<Enemy_shuyuanbashixiongyingqingtang>();
        r.Add<Enemy_shuyuandashixiongyeliuyun>();
        r.Add<Enemy_shuyuanershixiongmuqingliu>();
        r.Add<Enemy_shuyuanjiushimeiruanqingwu>();
        r.Add<Enemy_shuyuanliushixiongmoxinjjian>();
        r.Add<Enemy_shuyuanqishixiongwangshuchi>();
        r.Add<Enemy_shuyuansanshijieyuqin>();
        r.Add<Enemy_shuyuansishixiongfenghan>();
        r.Add<Enemy_shuyuanwushixionggujian>();
        r.Add<Enemy_shuyuanxiaoshutong>();
        r.Add<Enemy_tm_gaojihuwei>();
        r.Add<Enemy_tm_huwei>();
        r.Add<Enemy_tm_tangfeng>();
        r.Add<Enemy_tm_tanghanjun>();
        r.Add<Enemy_tm_tanglingfeng>();
        r.Add<Enemy_tm_tangqingrong>();
        r.Add<Enemy_tm_tangshu>();
        r.Add<Enemy_tm_tangxiaosun>();
        r.Add<Enemy_tm_tangxiaotian>();
        r.Add<Enemy_tm_tangxuanyi>();
        r.Add<Enemy_tm_tangzhan>();
    }
}

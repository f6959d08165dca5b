/*
 * Registers this group's enemy classes by handing the registrar one factory per class. Each lambda
 * runs a constructor when it is invoked, so two enemies made from one entry get separate instances
 * with separately created techniques. A new enemy class in this group needs its own line to be
 * registered by this method.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Shenji hall master, academy disciples and Tang clan, one line a class.
    private static void RegisterTangmen(ClassTable<EnemyBase>.Registrar r)
    {
        // The static modifier makes the compiler reject any capture of r or other locals, so a
        // factory depends on nothing from this call.
        r.Add(static () => new Enemy_sjm_waimentangzhu());
        r.Add(static () => new Enemy_shuyuanbashixiongyingqingtang());
        r.Add(static () => new Enemy_shuyuandashixiongyeliuyun());
        r.Add(static () => new Enemy_shuyuanershixiongmuqingliu());
        r.Add(static () => new Enemy_shuyuanjiushimeiruanqingwu());
        r.Add(static () => new Enemy_shuyuanliushixiongmoxinjjian());
        r.Add(static () => new Enemy_shuyuanqishixiongwangshuchi());
        r.Add(static () => new Enemy_shuyuansanshijieyuqin());
        r.Add(static () => new Enemy_shuyuansishixiongfenghan());
        r.Add(static () => new Enemy_shuyuanwushixionggujian());
        // This class declares no members; its constructor chain and Configure come from
        // ShutongEnemy, which is abstract and so cannot be created by a factory itself.
        r.Add(static () => new Enemy_shuyuanxiaoshutong());
        r.Add(static () => new Enemy_tm_gaojihuwei());
        r.Add(static () => new Enemy_tm_huwei());
        r.Add(static () => new Enemy_tm_tangfeng());
        r.Add(static () => new Enemy_tm_tanghanjun());
        r.Add(static () => new Enemy_tm_tanglingfeng());
        r.Add(static () => new Enemy_tm_tangqingrong());
        r.Add(static () => new Enemy_tm_tangshu());
        r.Add(static () => new Enemy_tm_tangxiaosun());
        r.Add(static () => new Enemy_tm_tangxiaotian());
        r.Add(static () => new Enemy_tm_tangxuanyi());
        r.Add(static () => new Enemy_tm_tangzhan());
    }
}

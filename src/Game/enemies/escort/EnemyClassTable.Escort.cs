/*
 * Registers the enemy classes of this group by handing the registrar one factory for each. A
 * factory is a lambda that runs the parameterless constructor when it is invoked, so registering
 * builds no enemy, and each invocation gives a new object with its own technique list and sheet
 * setup still to come through Configure. The method is private, so its caller has to be within
 * this partial class.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Escort agency, sword villa and Chang'an, one line a class.
    private static void RegisterEscort(ClassTable<EnemyBase>.Registrar r)
    {
        // The static modifier stops a lambda from capturing variables, so no factory can carry
        // state from one enemy to the next.
        r.Add(static () => new Enemy_fangzhang());
        r.Add(static () => new Enemy_nvrenzhe());
        r.Add(static () => new Enemy_bj_mengmianren3());
        r.Add(static () => new Enemy_hfl_daofei());
        r.Add(static () => new Enemy_hfl_juhan());
        r.Add(static () => new Enemy_hfl_junshi());
        r.Add(static () => new Enemy_hfl_sandangjia());
        r.Add(static () => new Enemy_jinwuji());
        r.Add(static () => new Enemy_laoshan1());
        r.Add(static () => new Enemy_laoshan2());
        r.Add(static () => new Enemy_laoshan3());
        r.Add(static () => new Enemy_ligongzi());
        r.Add(static () => new Enemy_mengmianren());
        r.Add(static () => new Enemy_shouxiaqinglong());
        r.Add(static () => new Enemy_wangdaozhang());
        r.Add(static () => new Enemy_caihuadadao());
        r.Add(static () => new Enemy_mengmiancike());
        r.Add(static () => new Enemy_nvgaojihuwei());
        r.Add(static () => new Enemy_shanzhuanghuwei());
        r.Add(static () => new Enemy_shougegaoshou());
        r.Add(static () => new Enemy_zhuangzhu());
        r.Add(static () => new Enemy_changanheipao());
        r.Add(static () => new Enemy_changanjinhongwei());
        r.Add(static () => new Enemy_changanjiumenshiwei());
        r.Add(static () => new Enemy_changanjiumenshiweizhangqingdai());
        r.Add(static () => new Enemy_changanlvyiwei());
        r.Add(static () => new Enemy_changanxuanyiwei());
        r.Add(static () => new Enemy_daneianweigaoqiu());
        r.Add(static () => new Enemy_qinwangfugaoshou());
    }
}

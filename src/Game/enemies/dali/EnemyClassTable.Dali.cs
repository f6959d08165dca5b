/*
 * Supplies the class table entries for three groups: the thd classes, the tyt tower floors and the
 * Dali characters. RegisterDali passes the registrar one factory for each class, and a factory
 * returns a freshly constructed enemy that still needs Configure for its stat changes. The tower
 * entries create empty subclasses of TowerFloorEnemy, so they differ in type alone.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Peach ferry, tower floors and Dali, one line a class.
    private static void RegisterDali(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add(static () => new Enemy_thd_huadengyu());
        r.Add(static () => new Enemy_thd_huaxiaojiu());
        r.Add(static () => new Enemy_thd_liuruqi());
        r.Add(static () => new Enemy_thd_renhongti());
        r.Add(static () => new Enemy_thd_wuming());
        r.Add(static () => new Enemy_thd_yefengyin());
        r.Add(static () => new Enemy_thd_yetaoer());
        r.Add(static () => new Enemy_thd_zhouchengbei());
        r.Add(static () => new Enemy_tyt_1());
        // The names are in text order, not number order, which puts tyt_10 straight after tyt_1.
        r.Add(static () => new Enemy_tyt_10());
        r.Add(static () => new Enemy_tyt_2());
        r.Add(static () => new Enemy_tyt_3());
        r.Add(static () => new Enemy_tyt_4());
        r.Add(static () => new Enemy_tyt_5());
        r.Add(static () => new Enemy_tyt_6());
        r.Add(static () => new Enemy_tyt_7());
        r.Add(static () => new Enemy_tyt_8());
        r.Add(static () => new Enemy_tyt_9());
        r.Add(static () => new Enemy_beizhanglao());
        r.Add(static () => new Enemy_duanxiaochun());
        r.Add(static () => new Enemy_linfeixue());
        r.Add(static () => new Enemy_nanzhanglao());
        r.Add(static () => new Enemy_niewuhuan());
        r.Add(static () => new Enemy_ninggongzi());
        r.Add(static () => new Enemy_ningshouxia());
        r.Add(static () => new Enemy_xiaoyiqing());
    }
}

/*
 * Registers a factory for each generic enemy class with the table's registrar. The factories take
 * no arguments, so a new enemy has only what its constructor sets, namely identity, moves and
 * names; level and ratio reach it later through Configure. The method is private, so it can be
 * called only from within EnemyClassTable.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Generic one-palm kinds, one line a class.
    private static void RegisterGeneric(ClassTable<EnemyBase>.Registrar r)
    {
        // Each lambda builds a new object on every call, so two enemies of one class never share a
        // move list or sheet changes through this table. The static keyword stops a lambda from
        // capturing outside state.
        r.Add(static () => new Enemy_baidao());
        r.Add(static () => new Enemy_baihuzi());
        r.Add(static () => new Enemy_baihuzi_boss());
        r.Add(static () => new Enemy_baozipu_laoban());
        r.Add(static () => new Enemy_cangjingge_shouwei());
        r.Add(static () => new Enemy_caobang_huishou());
        r.Add(static () => new Enemy_caobang_xiaoloulou());
        r.Add(static () => new Enemy_chuanjia());
        r.Add(static () => new Enemy_daoshi());
        r.Add(static () => new Enemy_dugui());
        r.Add(static () => new Enemy_eshao());
        r.Add(static () => new Enemy_feiren());
        r.Add(static () => new Enemy_fjd_laoban());
        r.Add(static () => new Enemy_guanbing());
        r.Add(static () => new Enemy_heidao());
        r.Add(static () => new Enemy_heshang());
        r.Add(static () => new Enemy_huyuan());
        r.Add(static () => new Enemy_jiumozhi());
        r.Add(static () => new Enemy_jiutu());
        r.Add(static () => new Enemy_kuxingseng());
        r.Add(static () => new Enemy_langren());
        r.Add(static () => new Enemy_liumang());
        r.Add(static () => new Enemy_luoshuizhe());
        r.Add(static () => new Enemy_qigai());
        r.Add(static () => new Enemy_qigai_boss());
        r.Add(static () => new Enemy_saodiseng());
        r.Add(static () => new Enemy_shangzhe());
        r.Add(static () => new Enemy_shusheng());
        r.Add(static () => new Enemy_spd_laoban());
        r.Add(static () => new Enemy_tanxianzhe());
        r.Add(static () => new Enemy_tiaozhan());
        r.Add(static () => new Enemy_tjg_zhanggui());
        r.Add(static () => new Enemy_tjp_laoban());
        r.Add(static () => new Enemy_tufei());
        r.Add(static () => new Enemy_xiaohai());
        r.Add(static () => new Enemy_xiaoheshang());
        r.Add(static () => new Enemy_xiaoheshang_boss());
        r.Add(static () => new Enemy_xiaotou());
        // The one class in this list that does not use PalmOnly: it has a second move and its own
        // Configure.
        r.Add(static () => new Enemy_yingzei_boss());
        r.Add(static () => new Enemy_zhikeseng());
    }
}

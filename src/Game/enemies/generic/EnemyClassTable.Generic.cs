using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Generic one-palm kinds, one line a class.
    private static void RegisterGeneric(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<Enemy_baidao>();
        r.Add<Enemy_baihuzi>();
        r.Add<Enemy_baihuzi_boss>();
        r.Add<Enemy_baozipu_laoban>();
        r.Add<Enemy_cangjingge_shouwei>();
        r.Add<Enemy_caobang_huishou>();
        r.Add<Enemy_caobang_xiaoloulou>();
        r.Add<Enemy_chuanjia>();
        r.Add<Enemy_daoshi>();
        r.Add<Enemy_dugui>();
        r.Add<Enemy_eshao>();
        r.Add<Enemy_feiren>();
        r.Add<Enemy_fjd_laoban>();
        r.Add<Enemy_guanbing>();
        r.Add<Enemy_heidao>();
        r.Add<Enemy_heshang>();
        r.Add<Enemy_huyuan>();
        r.Add<Enemy_jiumozhi>();
        r.Add<Enemy_jiutu>();
        r.Add<Enemy_kuxingseng>();
        r.Add<Enemy_langren>();
        r.Add<Enemy_liumang>();
        r.Add<Enemy_luoshuizhe>();
        r.Add<Enemy_qigai>();
        r.Add<Enemy_qigai_boss>();
        r.Add<Enemy_saodiseng>();
        r.Add<Enemy_shangzhe>();
        r.Add<Enemy_shusheng>();
        r.Add<Enemy_spd_laoban>();
        r.Add<Enemy_tanxianzhe>();
        r.Add<Enemy_tiaozhan>();
        r.Add<Enemy_tjg_zhanggui>();
        r.Add<Enemy_tjp_laoban>();
        r.Add<Enemy_tufei>();
        r.Add<Enemy_xiaohai>();
        r.Add<Enemy_xiaoheshang>();
        r.Add<Enemy_xiaoheshang_boss>();
        r.Add<Enemy_xiaotou>();
        r.Add<Enemy_yingzei_boss>();
        r.Add<Enemy_zhikeseng>();
    }
}

using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // The allies, and the waiter that map data can name as an opponent, one line a class.
    private static void RegisterAllies(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<Friend_anwei>();
        r.Add<Friend_biaoshi>();
        r.Add<Friend_damozhanglao>();
        r.Add<Friend_guanhaiseng>();
        r.Add<Friend_jianzhanglao>();
        r.Add<Friend_ll_you>();
        r.Add<Friend_ll_zuo>();
        r.Add<Friend_lsb_you>();
        r.Add<Friend_lsb_zuo>();
        r.Add<Friend_mingyue>();
        r.Add<Friend_miujinwei>();
        r.Add<Friend_qingbao>();
        r.Add<Friend_ruanqingwu>();
        r.Add<Friend_shaolinshengren>();
        r.Add<Friend_shusheng>();
        r.Add<Friend_songyuzhi>();
        r.Add<Friend_sy_3>();
        r.Add<Friend_tangbiyao>();
        r.Add<Friend_wangxiaoxian>();
        r.Add<Friend_wubiaotou>();
        r.Add<Friend_wushiseng>();
        r.Add<Friend_xiaoyiqing>();
        r.Add<Friend_xieruyi>();
        r.Add<Friend_xuanyuanpo>();
        r.Add<NPC_gongzhu>();
        r.Add<NPC_ziyan>();
        r.Add<NPC_Dianxiaoer>();
    }
}

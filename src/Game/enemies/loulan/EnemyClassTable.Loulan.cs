using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Leiguang tower and Loulan desert, one line a class.
    private static void RegisterLoulan(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<NPC_ty_weibing>();
        r.Add<Enemy_weishi>();
        r.Add<Enemy_lg_boss>();
        r.Add<Enemy_lg_guard1>();
        r.Add<Enemy_lg_guard2>();
        r.Add<Enemy_heiyiren>();
        r.Add<Enemy_kuangshaxiaoloulou>();
        r.Add<Enemy_kuangsha_bangzhu>();
        r.Add<Enemy_kuangsha_di>();
        r.Add<Enemy_kuangsha_ren>();
        r.Add<Enemy_kuangsha_shouwei>();
        r.Add<Enemy_kuangsha_tangzhu>();
        r.Add<Enemy_kuangsha_tian>();
        r.Add<Enemy_kuangsha_toumu>();
        r.Add<Enemy_kuangsha_zhanglao>();
        r.Add<Enemy_renyao>();
        r.Add<Friend_yelan_youhufa>();
        r.Add<Friend_yelan_zuohufa>();
    }
}

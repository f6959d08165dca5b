/*
 * Registers a factory for each enemy class of this region with the table's registrar. Each call to
 * a factory runs the class's constructor, which sets identity and moves; the level-dependent sheet
 * comes later from Configure.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Leiguang tower and Loulan desert, one line a class.
    private static void RegisterLoulan(ClassTable<EnemyBase>.Registrar r)
    {
        // The NPC_ and Friend_ classes belong in this table too, because it is typed on EnemyBase
        // and they derive from it like the rest.
        r.Add(static () => new NPC_ty_weibing());
        r.Add(static () => new Enemy_weishi());
        r.Add(static () => new Enemy_lg_boss());
        r.Add(static () => new Enemy_lg_guard1());
        r.Add(static () => new Enemy_lg_guard2());
        r.Add(static () => new Enemy_heiyiren());
        r.Add(static () => new Enemy_kuangshaxiaoloulou());
        r.Add(static () => new Enemy_kuangsha_bangzhu());
        r.Add(static () => new Enemy_kuangsha_di());
        r.Add(static () => new Enemy_kuangsha_ren());
        r.Add(static () => new Enemy_kuangsha_shouwei());
        r.Add(static () => new Enemy_kuangsha_tangzhu());
        r.Add(static () => new Enemy_kuangsha_tian());
        r.Add(static () => new Enemy_kuangsha_toumu());
        r.Add(static () => new Enemy_kuangsha_zhanglao());
        r.Add(static () => new Enemy_renyao());
        r.Add(static () => new Friend_yelan_youhufa());
        r.Add(static () => new Friend_yelan_zuohufa());
    }
}

/*
 * Supplies the allies' share of the enemy table: Register calls RegisterAllies last, and the
 * registrar receives one factory for each class. EnemyTable later sorts what the table creates by
 * type, not by name, so the base class decides whether a kind comes out of CreateFriend or
 * CreateEnemy.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // The allies, and the waiter that map data can name as an opponent, one line a class.
    private static void RegisterAllies(ClassTable<EnemyBase>.Registrar r)
    {
        // Create gives null for a name the table does not hold, so a new ally needs a line here
        // before data can name it.
        r.Add(static () => new Friend_anwei());
        r.Add(static () => new Friend_biaoshi());
        r.Add(static () => new Friend_damozhanglao());
        r.Add(static () => new Friend_guanhaiseng());
        r.Add(static () => new Friend_jianzhanglao());
        r.Add(static () => new Friend_ll_you());
        r.Add(static () => new Friend_ll_zuo());
        r.Add(static () => new Friend_lsb_you());
        r.Add(static () => new Friend_lsb_zuo());
        r.Add(static () => new Friend_mingyue());
        r.Add(static () => new Friend_miujinwei());
        r.Add(static () => new Friend_qingbao());
        r.Add(static () => new Friend_ruanqingwu());
        r.Add(static () => new Friend_shaolinshengren());
        r.Add(static () => new Friend_shusheng());
        r.Add(static () => new Friend_songyuzhi());
        r.Add(static () => new Friend_sy_3());
        r.Add(static () => new Friend_tangbiyao());
        r.Add(static () => new Friend_wangxiaoxian());
        r.Add(static () => new Friend_wubiaotou());
        r.Add(static () => new Friend_wushiseng());
        r.Add(static () => new Friend_xiaoyiqing());
        r.Add(static () => new Friend_xieruyi());
        r.Add(static () => new Friend_xuanyuanpo());
        // Despite the prefix, this kind and the next derive from FriendBase, so CreateFriend
        // returns them.
        r.Add(static () => new NPC_gongzhu());
        r.Add(static () => new NPC_ziyan());
        // Derives from EnemyBase directly, so CreateEnemy returns it and CreateFriend gives null.
        r.Add(static () => new NPC_Dianxiaoer());
    }
}

/*
 * Supplies the Chenjian group's share of the enemy class table. RegisterChenjian hands the
 * registrar one factory per class. A factory only runs the constructor, so the enemy it returns
 * has its identity and action order but not yet the stat changes made in Configure.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Chenjian depths, one line a class.
    private static void RegisterChenjian(ClassTable<EnemyBase>.Registrar r)
    {
        // Static lambdas capture nothing, so a class listed here needs a constructor that takes no
        // arguments.
        r.Add(static () => new Enemy_chenjian_beiyiguang());
        r.Add(static () => new Enemy_chenjian_cangfeng());
        r.Add(static () => new Enemy_chenjian_gujing());
        r.Add(static () => new Enemy_chenjian_jiankui());
        r.Add(static () => new Enemy_chenjian_jianling());
        r.Add(static () => new Enemy_chenjian_jianwei());
        r.Add(static () => new Enemy_chenjian_lingbo());
        r.Add(static () => new Enemy_chenjian_qiuwuying());
        r.Add(static () => new Enemy_chenjian_shaqianfan());
        r.Add(static () => new Enemy_chenjian_shenqingjiao());
        r.Add(static () => new Enemy_chenjian_shuikou());
        r.Add(static () => new Enemy_chenjian_tieaonu());
        r.Add(static () => new Enemy_chenjian_tuhuan());
        r.Add(static () => new Enemy_chenjian_wuwuchao());
        r.Add(static () => new Enemy_chenjian_zhoubudu());
        r.Add(static () => new Enemy_chenjian_zhuoyuan());
    }
}

using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Chenjian depths, one line a class.
    private static void RegisterChenjian(ClassTable<EnemyBase>.Registrar r)
    {
        r.Add<Enemy_chenjian_beiyiguang>();
        r.Add<Enemy_chenjian_cangfeng>();
        r.Add<Enemy_chenjian_gujing>();
        r.Add<Enemy_chenjian_jiankui>();
        r.Add<Enemy_chenjian_jianling>();
        r.Add<Enemy_chenjian_jianwei>();
        r.Add<Enemy_chenjian_lingbo>();
        r.Add<Enemy_chenjian_qiuwuying>();
        r.Add<Enemy_chenjian_shaqianfan>();
        r.Add<Enemy_chenjian_shenqingjiao>();
        r.Add<Enemy_chenjian_shuikou>();
        r.Add<Enemy_chenjian_tieaonu>();
        r.Add<Enemy_chenjian_tuhuan>();
        r.Add<Enemy_chenjian_wuwuchao>();
        r.Add<Enemy_chenjian_zhoubudu>();
        r.Add<Enemy_chenjian_zhuoyuan>();
    }
}

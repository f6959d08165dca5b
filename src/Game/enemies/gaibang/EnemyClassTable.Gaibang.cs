/*
 * Registers the enemy classes of this group through one factory lambda each. Nothing is
 * constructed during registration: an enemy comes into being when its factory is invoked, and
 * Configure must still be called to give it a level. The registrar's type limits the factories to
 * classes derived from EnemyBase.
 */
using Game.State;

namespace Game.Enemies;

public static partial class EnemyClassTable
{
    // Beggar-sect headquarters and the Xiongnu war, one line a class.
    private static void RegisterGaibang(ClassTable<EnemyBase>.Registrar r)
    {
        // A new enemy class needs its own Add call to be registered by this method.
        r.Add(static () => new Enemy_qiangdao());
        r.Add(static () => new Enemy_gaibangloulou());
        r.Add(static () => new Enemy_liangshoucheng());
        r.Add(static () => new Enemy_liangzhanglao());
        r.Add(static () => new Enemy_luzhanglao());
        r.Add(static () => new Enemy_mowuxin());
        r.Add(static () => new Enemy_wangfuanwei());
        r.Add(static () => new Enemy_wangfushiwei());
        r.Add(static () => new Enemy_wangfushiweishouling());
        r.Add(static () => new Enemy_chenglaoguai());
        r.Add(static () => new Enemy_huleimeng());
        r.Add(static () => new Enemy_jiangjunweidui());
        r.Add(static () => new Enemy_manmiaofuren());
        r.Add(static () => new Enemy_murongtu());
        r.Add(static () => new Enemy_tuobahan());
        r.Add(static () => new Enemy_tuobanu());
        r.Add(static () => new Enemy_xuannv1());
        r.Add(static () => new Enemy_xuannv2());
        r.Add(static () => new Enemy_zhufaxin());
        r.Add(static () => new Enemy_zuoyouxian());
    }
}

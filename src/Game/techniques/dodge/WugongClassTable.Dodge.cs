/*
 * Fills the dodge part of the class table, handing the registrar a factory per technique, so that
 * registering builds no technique by itself in this method.
 */
using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The dodge techniques, one line a class.
    private static void RegisterDodge(ClassTable<Wugong>.Registrar r)
    {
        // Each factory names its class directly, so renaming or removing a class stops the build
        // here. The lambdas are static and capture nothing, so instances share no state through
        // them.
        r.Add(static () => new HuanMoShenFa());
        r.Add(static () => new JiBenQingGong());
        r.Add(static () => new JinYanGong());
        r.Add(static () => new LinBoWeiBu());
        r.Add(static () => new NiQiuGong());
        r.Add(static () => new PinXuLinFeng());
        r.Add(static () => new ShangTianTi());
        r.Add(static () => new ShenGuangLiHe());
        r.Add(static () => new ShenXingBaiBian());
        r.Add(static () => new ShuiShangPiao());
        r.Add(static () => new ShunXiQianLi());
        r.Add(static () => new SiXiangBu());
        r.Add(static () => new TaXueWuHen());
        r.Add(static () => new TiYunZong());
        r.Add(static () => new TianLuoDiWangShi());
        r.Add(static () => new XiaoYaoYou());
        r.Add(static () => new YanShuangFei());
        r.Add(static () => new YangGuanSanDie());
        r.Add(static () => new YiWeiDuJiang());
        r.Add(static () => new YueYingWuBu());
    }
}

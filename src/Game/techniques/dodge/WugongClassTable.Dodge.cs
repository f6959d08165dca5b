using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The dodge techniques, one line a class.
    private static void RegisterDodge(ClassTable<Wugong>.Registrar r)
    {
        r.Add<HuanMoShenFa>();
        r.Add<JiBenQingGong>();
        r.Add<JinYanGong>();
        r.Add<LinBoWeiBu>();
        r.Add<NiQiuGong>();
        r.Add<PinXuLinFeng>();
        r.Add<ShangTianTi>();
        r.Add<ShenGuangLiHe>();
        r.Add<ShenXingBaiBian>();
        r.Add<ShuiShangPiao>();
        r.Add<ShunXiQianLi>();
        r.Add<SiXiangBu>();
        r.Add<TaXueWuHen>();
        r.Add<TiYunZong>();
        r.Add<TianLuoDiWangShi>();
        r.Add<XiaoYaoYou>();
        r.Add<YanShuangFei>();
        r.Add<YangGuanSanDie>();
        r.Add<YiWeiDuJiang>();
        r.Add<YueYingWuBu>();
    }
}

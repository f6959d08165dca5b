using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The force techniques, one line a class.
    private static void RegisterForce(ClassTable<Wugong>.Registrar r)
    {
        r.Add<BaoYuanJin>();
        r.Add<BeiMingShenGong>();
        r.Add<CangHaiQinJue>();
        r.Add<ChunFengHuaYu>();
        r.Add<ChunYangWuJiGong>();
        r.Add<CiHangXinFa>();
        r.Add<DouZhuanXingYi>();
        r.Add<DuBaoShu>();
        r.Add<FoGuangPuZhao>();
        r.Add<HanBingZhenQi>();
        r.Add<HunTianGong>();
        r.Add<JiuYangShenGong>();
        r.Add<JiuYinShenGong>();
        r.Add<KuRongChanGong>();
        r.Add<LiuGuangHuiXue>();
        r.Add<NiXingJingMai>();
        r.Add<QingYunBiYue>();
        r.Add<ShenZhaoJing>();
        r.Add<ShiJiaZhiXiangGong>();
        r.Add<TaiJiGong>();
        r.Add<TianYinQinJue>();
        r.Add<WuWangShenGong>();
        r.Add<XiSuiJing>();
        r.Add<XiXingDaFa>();
        r.Add<XiaKeShenGong>();
        r.Add<XianTianGong>();
        r.Add<XiaoWuXiangGong>();
        r.Add<XingGuangShouHu>();
        r.Add<XueDaoJing>();
        r.Add<YiJinJing>();
        r.Add<YinYangMo>();
        r.Add<ZhiLiaoShu>();
        r.Add<ZiXiaShenGong>();
    }
}

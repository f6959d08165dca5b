using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The strike techniques, one line a class. BiBoZhangFa, CuiXinZhang, DaJinGangZhang, DaShouYin,
    // HuanYingZhi, TanZhiShenTong, TianShanLiuYangZhang, ZuiQuan and StrikeTest are no registry rows:
    // they reach a hero only by a name held in data, so they must be known here.
    private static void RegisterStrike(ClassTable<Wugong>.Registrar r)
    {
        r.Add<JiBenZhangFa>();
        r.Add<LanHuaFuXueShou>();
        r.Add<XiangMoZhangFa>();
        r.Add<BaiHuaCuoQuan>();
        r.Add<BanRuoZhang>();
        r.Add<BiBoZhangFa>();
        r.Add<CuiXinZhang>();
        r.Add<DaJinGangZhang>();
        r.Add<DaQingNaShou>();
        r.Add<DaShouYin>();
        r.Add<DuShaZhang>();
        r.Add<FenJinCuoGuShou>();
        r.Add<HanBingMianZhang>();
        r.Add<HuanYingZhi>();
        r.Add<KongMingQuan>();
        r.Add<LiuMaiShenJian>();
        r.Add<LuoHanQuan>();
        r.Add<PiaoXueChuanYunZhang>();
        r.Add<QianShouRuLaiZhang>();
        r.Add<QiShangQuan>();
        r.Add<ShenTuoXueShanZhang>();
        r.Add<TaiJiQuan>();
        r.Add<TaiZuQuanJing>();
        r.Add<TanZhiShenTong>();
        r.Add<TianShanLiuYangZhang>();
        r.Add<TianShanZheMeiShou>();
        r.Add<TieZhang>();
        r.Add<WuDangChangQuan>();
        r.Add<WuDangMianZhang>();
        r.Add<WuXingZhangFa>();
        r.Add<XiangLongShiBaZhang>();
        r.Add<XuanTianZhi>();
        r.Add<YIYangZhi>();
        r.Add<YiZhiChan>();
        r.Add<ZuiQuan>();
        r.Add<StrikeTest>();
    }
}

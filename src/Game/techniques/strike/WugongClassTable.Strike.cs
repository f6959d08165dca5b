/*
 * Lists the strike classes for the technique table by handing the registrar one factory for each.
 * RegisterStrike is private, so only WugongClassTable itself can run it, with the registrar it
 * passes in. A strike class with no line here is not registered by this method, so a new one needs
 * its own line.
 */
using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The strike techniques, one line a class. BiBoZhangFa, CuiXinZhang, DaJinGangZhang, DaShouYin,
    // HuanYingZhi, TanZhiShenTong, TianShanLiuYangZhang, ZuiQuan and StrikeTest are no registry rows:
    // they reach a hero only by a name held in data, so they must be known here.
    private static void RegisterStrike(ClassTable<Wugong>.Registrar r)
    {
        // Each lambda makes a new object at every call, which matters because techniques hold
        // state: SetExpandValue rewrites fields such as c_3_crash in TieZhang, and a shared
        // instance would carry one holder's grant over to another. The static keyword stops a
        // lambda from capturing r or anything else local.
        r.Add(static () => new JiBenZhangFa());
        r.Add(static () => new LanHuaFuXueShou());
        r.Add(static () => new XiangMoZhangFa());
        r.Add(static () => new BaiHuaCuoQuan());
        r.Add(static () => new BanRuoZhang());
        r.Add(static () => new BiBoZhangFa());
        r.Add(static () => new CuiXinZhang());
        r.Add(static () => new DaJinGangZhang());
        r.Add(static () => new DaQingNaShou());
        r.Add(static () => new DaShouYin());
        r.Add(static () => new DuShaZhang());
        r.Add(static () => new FenJinCuoGuShou());
        r.Add(static () => new HanBingMianZhang());
        r.Add(static () => new HuanYingZhi());
        r.Add(static () => new KongMingQuan());
        r.Add(static () => new LiuMaiShenJian());
        r.Add(static () => new LuoHanQuan());
        r.Add(static () => new PiaoXueChuanYunZhang());
        r.Add(static () => new QianShouRuLaiZhang());
        r.Add(static () => new QiShangQuan());
        r.Add(static () => new ShenTuoXueShanZhang());
        r.Add(static () => new TaiJiQuan());
        r.Add(static () => new TaiZuQuanJing());
        r.Add(static () => new TanZhiShenTong());
        r.Add(static () => new TianShanLiuYangZhang());
        r.Add(static () => new TianShanZheMeiShou());
        r.Add(static () => new TieZhang());
        r.Add(static () => new WuDangChangQuan());
        r.Add(static () => new WuDangMianZhang());
        r.Add(static () => new WuXingZhangFa());
        r.Add(static () => new XiangLongShiBaZhang());
        r.Add(static () => new XuanTianZhi());
        r.Add(static () => new YIYangZhi());
        r.Add(static () => new YiZhiChan());
        r.Add(static () => new ZuiQuan());
        r.Add(static () => new StrikeTest());
    }
}

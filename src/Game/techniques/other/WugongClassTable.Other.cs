using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The other techniques, one line a class.
    private static void RegisterOther(ClassTable<Wugong>.Registrar r)
    {
        r.Add<BiXueGong>();
        r.Add<BuDongShenGong>();
        r.Add<HaMaGong>();
        r.Add<HunYanWuXingGong>();
        r.Add<JinGangBuHuaiTiShenGong>();
        r.Add<JinZhongZhao>();
        r.Add<KuangFengXunLeiGong>();
        r.Add<QiMenWuZhuan>();
        r.Add<QianJinZhui>();
        r.Add<QianKunDaNuoYi>();
        r.Add<ShiHouGong>();
        r.Add<TieBuShan>();
        r.Add<TieMenShuang>();
        r.Add<WuXiangHuTi>();
        r.Add<YuLuoShu>();
        r.Add<ZhanYi>();
        r.Add<ZhanYiShiBaDie>();
        r.Add<ZuoYouHuBo>();
    }
}

/*
 * Supplies the class table with factories for the techniques of the other group, as RegisterForce
 * does for the force group. The method only adds to the registrar it is given and keeps no state
 * of its own.
 */
using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The other techniques, one line a class.
    private static void RegisterOther(ClassTable<Wugong>.Registrar r)
    {
        // A class listed here needs a constructor without parameters and must derive from Wugong,
        // or the lambda will not compile.
        r.Add(static () => new BiXueGong());
        r.Add(static () => new BuDongShenGong());
        r.Add(static () => new HaMaGong());
        r.Add(static () => new HunYanWuXingGong());
        r.Add(static () => new JinGangBuHuaiTiShenGong());
        r.Add(static () => new JinZhongZhao());
        r.Add(static () => new KuangFengXunLeiGong());
        r.Add(static () => new QiMenWuZhuan());
        r.Add(static () => new QianJinZhui());
        r.Add(static () => new QianKunDaNuoYi());
        r.Add(static () => new ShiHouGong());
        r.Add(static () => new TieBuShan());
        r.Add(static () => new TieMenShuang());
        r.Add(static () => new WuXiangHuTi());
        r.Add(static () => new YuLuoShu());
        r.Add(static () => new ZhanYi());
        r.Add(static () => new ZhanYiShiBaDie());
        r.Add(static () => new ZuoYouHuBo());
    }
}

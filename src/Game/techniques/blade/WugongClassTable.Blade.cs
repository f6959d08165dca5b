/*
 * Lists the blade techniques for the class table by handing the registrar one factory for each
 * class. Each factory call builds a new object, which matters because some techniques keep
 * grant-scaled amounts in instance fields that must not be shared. The method is private, so it
 * has to be called from within WugongClassTable, and a new blade class needs its own line here.
 */
using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The blade techniques, one line a class.
    private static void RegisterBlade(ClassTable<Wugong>.Registrar r)
    {
        r.Add(static () => new BaGuaDaoFa());
        r.Add(static () => new BaWangDaoFa());
        r.Add(static () => new ChaiDaoShiBaLu());
        r.Add(static () => new CiBeiDaoFa());
        r.Add(static () => new HuJiaDaoFa());
        r.Add(static () => new JiBenDaoFa());
        r.Add(static () => new JinWuDaoFa());
        r.Add(static () => new KaiShandDaoFa());
        // This one has no active skill, only a passive, yet it is registered like the rest.
        r.Add(static () => new KaiTianDaoPu());
        r.Add(static () => new KuangFengDaoFa());
        r.Add(static () => new MoYanDaoFa());
        r.Add(static () => new NanShanDaoFa());
        r.Add(static () => new PaoDingDaoFa());
        r.Add(static () => new PiGuaDaoFa());
        r.Add(static () => new RanMuDaoFa());
        r.Add(static () => new RuYiDao());
        r.Add(static () => new SiXiangLiuHeDao());
        r.Add(static () => new SongJiaDaoFa());
        r.Add(static () => new WanDaoSenLuo());
        r.Add(static () => new WuHuDuanMenDao());
        r.Add(static () => new XiuLuoDao());
        r.Add(static () => new XuanXuDaoFa());
        r.Add(static () => new XuanXuanDaoFa());
        r.Add(static () => new XueDaoDaoFa());
        r.Add(static () => new YinFengDao());
        r.Add(static () => new YuYiDao());
        r.Add(static () => new YuanYangDao());
    }
}

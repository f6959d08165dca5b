using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The blade techniques, one line a class.
    private static void RegisterBlade(ClassTable<Wugong>.Registrar r)
    {
        r.Add<BaGuaDaoFa>();
        r.Add<BaWangDaoFa>();
        r.Add<ChaiDaoShiBaLu>();
        r.Add<CiBeiDaoFa>();
        r.Add<HuJiaDaoFa>();
        r.Add<JiBenDaoFa>();
        r.Add<JinWuDaoFa>();
        r.Add<KaiShandDaoFa>();
        r.Add<KaiTianDaoPu>();
        r.Add<KuangFengDaoFa>();
        r.Add<MoYanDaoFa>();
        r.Add<NanShanDaoFa>();
        r.Add<PaoDingDaoFa>();
        r.Add<PiGuaDaoFa>();
        r.Add<RanMuDaoFa>();
        r.Add<RuYiDao>();
        r.Add<SiXiangLiuHeDao>();
        r.Add<SongJiaDaoFa>();
        r.Add<WanDaoSenLuo>();
        r.Add<WuHuDuanMenDao>();
        r.Add<XiuLuoDao>();
        r.Add<XuanXuDaoFa>();
        r.Add<XuanXuanDaoFa>();
        r.Add<XueDaoDaoFa>();
        r.Add<YinFengDao>();
        r.Add<YuYiDao>();
        r.Add<YuanYangDao>();
    }
}

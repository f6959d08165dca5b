using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The sword techniques, one line a class. BiLingJianFa, MuRongJianFa, PiXieJianFa,
    // RaoZhiRouJian, TangShiJianFa, WuDangJianFa, YuNvJianFa and YuNvSuXinJianJing are no registry
    // rows: they reach a hero only by a name held in data, so they must be known here.
    private static void RegisterSword(ClassTable<Wugong>.Registrar r)
    {
        r.Add<BiLingJianFa>();
        r.Add<DaMoJianFa>();
        r.Add<DianCangJianFa>();
        r.Add<DuanJiaJianFa>();
        r.Add<DuGuJiuJian>();
        r.Add<DuJiuJian>();
        r.Add<GuiYuanJianFa>();
        r.Add<HuaShanJianFa>();
        r.Add<JiBenJianFa>();
        r.Add<JiFengCi>();
        r.Add<JinSheJianFa>();
        r.Add<JueJian>();
        r.Add<KunLunJianFa>();
        r.Add<LiangYiJianFa>();
        r.Add<LuoYIngShenJian>();
        r.Add<MiaoJiaJianFa>();
        r.Add<TianLongJian>();
        r.Add<TianYuQiJian>();

        r.Add<MieJian>();
        r.Add<MuRongJianFa>();
        r.Add<PiXieJianFa>();
        r.Add<QiXingJianFa>();
        r.Add<RaoZhiRouJian>();
        r.Add<SanFenJianShu>();
        r.Add<SongShanJianFa>();
        r.Add<TaiJiJian>();
        r.Add<TangShiJianFa>();
        r.Add<TongGuiJianFa>();
        r.Add<WuDangJianFa>();
        r.Add<WuLiangJianFa>();
        r.Add<XuantieJianFa>();
        r.Add<XueShanJianFa>();
        r.Add<YiZiDianJian>();
        r.Add<YueNvJianJing>();
        r.Add<YuNvJianFa>();
        r.Add<YuNvSuXinJianJing>();
        r.Add<YuXiaoJianFa>();
    }
}

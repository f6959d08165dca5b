using Game.State;

namespace Game.Techniques;

public static partial class WugongClassTable
{
    // The pike techniques, one line a class.
    private static void RegisterPike(ClassTable<Wugong>.Registrar r)
    {
        r.Add<BaWangQiang>();
        r.Add<DaGouBangFa>();
        r.Add<DaLiJinGangChu>();
        r.Add<DaMoChanZhang>();
        r.Add<DuanHunQiang>();
        r.Add<FengMoZhangFa>();
        r.Add<FuHuGunFa>();
        r.Add<FuMoZhangFa>();
        r.Add<HanBingChuFa>();
        r.Add<HuYanQiangFa>();
        r.Add<JiBenGunFa>();
        r.Add<JiBenGunFa_all>();
        r.Add<KongLingGunFa>();
        r.Add<LiaoYuanBaiJi>();
        r.Add<LieHunQiangFa>();
        r.Add<LieHuoQiangFa>();
        r.Add<LingSheZhangFa>();
        r.Add<QiMeiGunFa>();
        r.Add<ShaoLinGunFa>();
        r.Add<TianLeiDiHuo>();
        r.Add<TianShanZhang>();
        r.Add<WeiTuoChu>();
        r.Add<WuLangGunFa>();
        r.Add<WuShangDaLiChu>();
        r.Add<XianRenZhiLu>();
        r.Add<YangJiaQiangFa>();
        r.Add<YeChaGun>();
        r.Add<YongChunGunFa>();
        r.Add<YouMinBangFa>();
        r.Add<YueJiaQiangFa>();
    }
}

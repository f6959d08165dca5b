using Game.State;

namespace Game.Locations;

// The story spots, one line a class.
public static class StorySpots
{
    public static void Register(ClassTable<BaseTileController>.Registrar r)
    {
        r.Add<CaiDiTileController>();
        r.Add<CangJingLouTileController>();
        r.Add<CangJingShiTileController>();
        r.Add<ChaiFangTileController>();
        r.Add<ChanShiTileController>();
        r.Add<DaMoDianTileController>();
        r.Add<FeiXu1TileController>();
        r.Add<FengYuanJiTanTileController>();
        r.Add<HaiWuFengTaiTileController>();
        r.Add<JianLinTileController>();
        r.Add<JingHuTileController>();
        r.Add<JuanXinTingTileController>();
        r.Add<KeFangTileController>();
        r.Add<LiangTingTileController>();
        r.Add<LianYunTangTileController>();
        r.Add<LiShuTileController>();
        r.Add<LiuYuanTileController>();
        r.Add<MeiXiangTingTileController>();
        r.Add<MingDengHuiHangTingTileController>();
        r.Add<NiangJiuFangTileController>();
        r.Add<PoJiuDaZhaiTileController>();
        r.Add<ShanDongTileController>();
        r.Add<ShangFangTileController>();
        r.Add<ShengFuTingTileController>();
        r.Add<ShiLiTingTileController>();
        r.Add<ShiXinTingTileController>();
        r.Add<ShuFangTileController>();
        r.Add<SongHeLouTileController>();
        r.Add<TianChiTileController>();
        r.Add<TiTianTileController>();
        r.Add<TuiSiTingTileController>();
        r.Add<XiaoZhouTileController>();
        r.Add<XuanYa2TileController>();
        r.Add<XuanYaShiDongTileController>();
        r.Add<XueDingTingTileController>();
        r.Add<XuMiDianTileController>();
        r.Add<YangCanShiTileController>();
        r.Add<YingShuiTileController>();
        r.Add<YueYaQuanTileController>();
        r.Add<YunMengZeTileController>();
        r.Add<ZhongLouTileController>();
    }
}

using Game.State;

namespace Game.Locations;

/// <summary>A controller that keeps the number its kind row gives (the pit entrance's kind, the gem tile's colour).</summary>
public interface IKindArgument
{
    void SetKindArgument(int argument);
}

/// <summary>Every location controller class, found by its class name through the tile-kind table.</summary>
public static class TileControllerClassTable
{
    public static readonly ClassTable<BaseTileController> Table = new("Game.Locations", r =>
    {
        r.Add<CommonTileController>();
        StorySpots.Register(r);
        r.Add<RewardTileController>();
        r.Add<RewardGemTileControl>();
        r.Add<TransTileController>();
        r.Add<TransLongkengTileController>();
        r.Add<BaixiaoshengTileContrller>();
        r.Add<ChengYiTileController>();
        r.Add<ChenjianSideTileController>();
        r.Add<JuMuZhouTileController>();
        r.Add<JiaofeidianTileController>();
        r.Add<TianjiTileController>();
        r.Add<YamenTileController>();
        r.Add<MuzhuangTileController>();
        r.Add<TiaozhanTileController>();
        r.Add<XuanYa1TileController>();
        r.Add<MaTou1TileController>();
        r.Add<HaoRanTingTileController>();
        r.Add<Guifang_ziyan>();
        r.Add<Guifang_ruyi>();
        r.Add<Guifang_hongzhuang>();
        r.Add<ChengzhufuTileController>();
        r.Add<GaoshiTileController>();
        r.Add<BanXianTileController>();
        r.Add<BiaojuTileController>();
        r.Add<JiebiaoTileController>();
        r.Add<LunjiankouTileController>();
        r.Add<LunjiantaiTileController>();
        r.Add<LeiguangkouTileController>();
        r.Add<LeiguangtaTileController>();
        r.Add<LongkengkouTileController>();
        r.Add<LongkengEnemyTileController>();
        r.Add<TaLinTileController>();
        r.Add<YongBingTileController>();
        r.Add<WanjiekouTileController>();
        r.Add<ShipinTileController>();
        r.Add<TiejingpuTileController>();
        r.Add<YaopinTileController>();
        r.Add<ZahuoTileController>();
        r.Add<ZhenbaoTileController>();
        r.Add<HeishiTileController>();
        r.Add<JishiTileController>();
        r.Add<XiangqianTileController>();
        r.Add<KezhanTileController>();
        r.Add<ChaguanTileController>();
        r.Add<JitanTileController>();
        r.Add<OuYeZiTileController>();
        r.Add<RongLianTileController>();
        r.Add<AnDuShiTileController>();
        r.Add<GongDeTangTileController>();
        r.Add<JiWeiTangTileController>();
        r.Add<LongkengduihuanTileController>();
        r.Add<TianjiXiaopuTileController>();
        r.Add<ZhuxinCaotangTileController>();
    });
}

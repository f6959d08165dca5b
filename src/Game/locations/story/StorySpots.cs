/*
 * Lists the story spot controllers for the class table of tile controllers. Register receives a
 * registrar and hands it one factory per spot class; the scene logic stays in the
 * StorySpotTileController base class, and each listed class brings its own kind, reward and
 * script. Classes are named by hand rather than found by scanning, so adding, renaming or removing
 * a spot class means editing this list too.
 */
using Game.State;

namespace Game.Locations;

// The story spots, one line a class.
public static class StorySpots
{
    /// <summary>
    /// Passes factories instead of finished controllers, so this method itself constructs no spot.
    /// </summary>
    public static void Register(ClassTable<BaseTileController>.Registrar r)
    {
        // A static lambda cannot capture r or other locals, so each call depends only on the
        // parameterless constructor and returns a new controller. Controllers of one class still
        // share that class's static script, which is why per-tile progress belongs in the trigger
        // row.
        r.Add(static () => new CaiDiTileController());
        r.Add(static () => new CangJingLouTileController());
        r.Add(static () => new CangJingShiTileController());
        r.Add(static () => new ChaiFangTileController());
        r.Add(static () => new ChanShiTileController());
        r.Add(static () => new DaMoDianTileController());
        r.Add(static () => new FeiXu1TileController());
        r.Add(static () => new FengYuanJiTanTileController());
        r.Add(static () => new HaiWuFengTaiTileController());
        r.Add(static () => new JianLinTileController());
        r.Add(static () => new JingHuTileController());
        r.Add(static () => new JuanXinTingTileController());
        r.Add(static () => new KeFangTileController());
        r.Add(static () => new LiangTingTileController());
        r.Add(static () => new LianYunTangTileController());
        r.Add(static () => new LiShuTileController());
        r.Add(static () => new LiuYuanTileController());
        r.Add(static () => new MeiXiangTingTileController());
        r.Add(static () => new MingDengHuiHangTingTileController());
        r.Add(static () => new NiangJiuFangTileController());
        r.Add(static () => new PoJiuDaZhaiTileController());
        r.Add(static () => new ShanDongTileController());
        r.Add(static () => new ShangFangTileController());
        r.Add(static () => new ShengFuTingTileController());
        r.Add(static () => new ShiLiTingTileController());
        r.Add(static () => new ShiXinTingTileController());
        r.Add(static () => new ShuFangTileController());
        r.Add(static () => new SongHeLouTileController());
        r.Add(static () => new TianChiTileController());
        r.Add(static () => new TiTianTileController());
        r.Add(static () => new TuiSiTingTileController());
        r.Add(static () => new XiaoZhouTileController());
        r.Add(static () => new XuanYa2TileController());
        r.Add(static () => new XuanYaShiDongTileController());
        r.Add(static () => new XueDingTingTileController());
        r.Add(static () => new XuMiDianTileController());
        r.Add(static () => new YangCanShiTileController());
        r.Add(static () => new YingShuiTileController());
        r.Add(static () => new YueYaQuanTileController());
        r.Add(static () => new YunMengZeTileController());
        r.Add(static () => new ZhongLouTileController());
    }
}
